using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>Passes a press on to the button of image B where image A covers it.</summary>
public sealed class UIClickHandler : Component, IPressTarget
{
    [Authored] public UiRect imageA = null!;
    [Authored] public UiRect imageB = null!;

    private KButton buttonB = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = pointer.PressPosition;
        if (imageA.Contains(point) && imageB.Contains(point)) buttonB.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => buttonB.OnPointerUp(pointer);

    protected override void OnWake() => buttonB = imageB.Get<KButton>(canBeNull: false)!;
}
