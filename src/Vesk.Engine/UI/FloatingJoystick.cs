namespace Vesk.Engine.UI;

/// <summary>A stick whose pad, a child, comes to wherever its own rectangle is pressed, and goes home after.</summary>
public sealed class FloatingJoystick : Joystick
{
    private Vector2 home;

    /// <summary>Whether the pad is seen while nobody holds it.</summary>
    [Authored] public bool ShowsAtRest { get; init; }

    protected internal override void OnWake() => Pad.Object.Active = ShowsAtRest;

    protected override void Grab(Vector2 screenPoint)
    {
        home = Pad.Offset;
        Pad.Object.Active = true;
        if (Box.ToLocal(screenPoint) is { } point) Pad.Transform.LocalPosition = point.XY0;
    }

    protected override void LetGo()
    {
        base.LetGo();
        Pad.Offset = home;
        Pad.Object.Active = ShowsAtRest;
    }
}
