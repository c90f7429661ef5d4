using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>An on-screen stick whose pad stays where it is. It follows the first pointer that presses it.</summary>
public class Joystick : UiElement, IDragTarget
{
    private int? pointerId;

    /// <summary>Its pivot is the stick's centre and half its width is full deflection.</summary>
    [Authored] public UiRect Pad { get; init; } = null!;

    /// <summary>A child of the pad.</summary>
    [Authored] public UiRect Knob { get; init; } = null!;

    /// <summary>The deflection below which it reads 0.</summary>
    [Authored] public float DeadZone { get; init; }

    /// <summary>While nobody holds it, it reads W A S D and the arrows.</summary>
    [Authored] public bool FollowsKeys { get; set; }

    /// <summary>Right and up; never longer than 1.</summary>
    public Vector2 Direction
    {
        get => FollowsKeys && !IsDragging ? Axes.Raw.Limited(1) : field;
        private set;
    }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool IsDragging => pointerId is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsDragging) return;

        pointerId = pointer.Id;
        Grab(pointer.Position);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Id != pointerId || Pad.ToLocal(pointer.Position) is not { } point) return;

        var reach = Pad.Area.Width / 2;
        var deflection = (point / reach).Limited(1);
        Direction = deflection.Length() > DeadZone ? deflection : default;
        Knob.Offset = deflection * reach;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == pointerId) LetGo();
    }

    protected internal override void OnDisable()
    {
        if (IsDragging) LetGo();
    }

    protected virtual void Grab(Vector2 screenPoint)
    {
    }

    protected virtual void LetGo() => (pointerId, Direction, Knob.Offset) = (null, default, default);
}
