using Vesk.Components.Rays;
using Vesk.Core.Input;

namespace Vesk.Prototypes.Rope;

/// <summary>Toggles the <see cref="Selectable"/> that is pressed on, and deselects all others.</summary>
public sealed class RaySelector : SmartScript
{
    [Authored] internal KRay _ray = null!;

    private Selectable[] _selectables = [];

    public void DeselectAll() => DeselectAllBut(null);

    protected override void OnWake() => _selectables = Finds<Selectable>();

    protected override void OnFrame()
    {
        if (!KInput.IsMousePressed) return;

        // A finger lands anywhere at once, so the ray's last cast says nothing.
        _ray.CheckRaycast();
        if (_ray.Hit?.Object.Get<Selectable>() is not { } pressed) return;

        DeselectAllBut(pressed);
        pressed.IsSelected = !pressed.IsSelected;
    }

    private void DeselectAllBut(Selectable? kept)
    {
        foreach (var selectable in _selectables)
        {
            if (selectable != kept && selectable.Exists()) selectable.IsSelected = false;
        }
    }
}

/// <summary>The locator's entry for the <see cref="RaySelector"/>.</summary>
public static class RaySelectorEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref RaySelector _raySelector => ref CommonGameplayFacade.Entry<RaySelector>();
    }
}
