using Vesk.Engine.Graphics;

namespace Vesk.City.Character;

/// <summary>
/// Hides the character while a wall at its back has pushed the camera up to its head, which would fill the view and
/// then be seen from the inside.
/// </summary>
public sealed class HideFromCloseCamera : SmartScript
{
    /// <summary>The point that the camera looks at the character from, in the head.</summary>
    [Authored] internal Transform _head = null!;

    /// <summary>Metres from the head within which it would fill more than a third of the picture.</summary>
    [Authored] internal float _distance = 1.2f;

    private Renderer[] hidden = [];

    private bool IsHidden => hidden.Length > 0;

    protected override void OnLateFrame()
    {
        var camera = CommonGameplayFacade._mainCameraTrs;
        if (!camera.Exists()) return;

        var isInside = camera.Position.DistanceTo(_head.Position) < _distance;
        if (isInside == IsHidden) return;

        if (isInside) Hide();
        else Show();
    }

    protected override void OnDisable() => Show();

    private void Hide()
    {
        // Only what shows now: what the character does not hold stays hidden once it is back in view.
        hidden = [.. ChildrenGets<Renderer>().Where(renderer => renderer.Enabled)];
        foreach (var renderer in hidden) renderer.Enabled = false;
    }

    private void Show()
    {
        foreach (var renderer in hidden) renderer.Enabled = true;
        hidden = [];
    }
}
