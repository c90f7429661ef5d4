using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>A button whose face sinks onto its background while it is pressed.</summary>
public sealed class SpriteButton : KButton
{
    [Authored] public UiRect foreground = null!;
    [Authored] public UiRect background = null!;
    [Authored] public Label? text;

    private Vector3 releasePosition;
    private Vector3 pressPosition;
    private UiRect? textRect;

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Locked under the finger, it raises no event to rise by.
        if (IsHolding && !IsInteractive) SetReleased();
        base.OnPointerUp(pointer);
    }

    protected override void OnEnable()
    {
        (releasePosition, pressPosition) = (foreground.Offset.XY0, background.Offset.XY0);
        textRect = text?.Box;
        PointerDown.Add(SetPressed);
        PointerUp.Add(SetReleased);
    }

    protected override void OnDisable()
    {
        PointerDown.Remove(SetPressed);
        PointerUp.Remove(SetReleased);

        // Otherwise the next enabling would take the sunken place for the raised one.
        if (IsHolding) SetReleased();
    }

    private void SetPressed() => Show(pressPosition, raised: false);

    private void SetReleased() => Show(releasePosition, raised: true);

    private void Show(Vector3 position, bool raised)
    {
        foreground.Offset = position.XY;
        textRect?.Offset = position.XY;
        background.Object.Active = raised;
    }
}
