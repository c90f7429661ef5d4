using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Core.Input;

/// <summary>
/// The pointer and the four directions. "Pressed" is this frame only; "pressing" is as long as it is held.
/// </summary>
public static class KInput
{
    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 MousePosition => Mouse.Position;

    public static bool IsMousePressed => Mouse.Pressed();
    public static bool IsMousePressing => Mouse.Held();
    public static bool IsMouseReleased => Mouse.Released();

    /// <summary>Whether the pointer is over a part of the interface that catches it.</summary>
    public static bool IsMouseOverGameObject => UiHits.IsMouseOverUi;

    /// <summary>Whether any finger is; false while nothing touches the screen.</summary>
    public static bool IsMouseOverUI => UiHits.IsTouchOverUi;

    public static bool IsLeftPressed => Keyboard.Pressed(Key.Left) || Keyboard.Pressed(Key.A);
    public static bool IsLeftPressing => Keyboard.Held(Key.Left) || Keyboard.Held(Key.A);
    public static bool IsLeftReleased => Keyboard.Released(Key.Left) || Keyboard.Released(Key.A);

    public static bool IsRightPressed => Keyboard.Pressed(Key.Right) || Keyboard.Pressed(Key.D);
    public static bool IsRightPressing => Keyboard.Held(Key.Right) || Keyboard.Held(Key.D);
    public static bool IsRightReleased => Keyboard.Released(Key.Right) || Keyboard.Released(Key.D);

    public static bool IsUpPressed => Keyboard.Pressed(Key.Up) || Keyboard.Pressed(Key.W);
    public static bool IsUpPressing => Keyboard.Held(Key.Up) || Keyboard.Held(Key.W);
    public static bool IsUpReleased => Keyboard.Released(Key.Up) || Keyboard.Released(Key.W);

    public static bool IsDownPressed => Keyboard.Pressed(Key.Down) || Keyboard.Pressed(Key.S);
    public static bool IsDownPressing => Keyboard.Held(Key.Down) || Keyboard.Held(Key.S);
    public static bool IsDownReleased => Keyboard.Released(Key.Down) || Keyboard.Released(Key.S);

    /// <summary>Degrees clockwise from straight up, in (0, 360].</summary>
    public static float GetAngleFromSwipe(Vector2 swipe) => 360 - MathSugar.Angle360(Vector2.UnitY, swipe);

    /// <summary>
    /// The axis that points against the swipe. <paramref name="offset"/> turns the four sectors clockwise.
    /// </summary>
    public static Vector2 GetDirectionVectorFromSwipe(Vector2 swipe, float offset = 0) =>
        Scalar.Wrap(GetAngleFromSwipe(swipe) - offset, 360) switch
        {
            <= 45 or > 314 => new Vector2(0, -1),
            <= 135 => new Vector2(-1, 0),
            <= 225 => new Vector2(0, 1),
            _ => new Vector2(1, 0),
        };

    /// <summary>
    /// Right wins over left and down over up. Up is along Z when <paramref name="is3d"/>, else along Y.
    /// </summary>
    public static Vector3 GetDirectionVectorFromArrowKeys(Vector3 ignored = default, bool is3d = true)
    {
        var direction = new Vector2(
            IsRightPressing ? 1 : IsLeftPressing ? -1 : 0,
            IsDownPressing ? -1 : IsUpPressing ? 1 : 0);
        return is3d ? direction.X0Y : direction.XY0;
    }

    /// <summary>Also runs the action of each held direction.</summary>
    public static Vector3 GetDirectionVectorFromArrowKeys(
        Vector2 ignored, Action? left, Action? right, Action? up, Action? down, bool is3d = true)
    {
        if (IsLeftPressing) left?.Invoke();
        if (IsRightPressing) right?.Invoke();
        if (IsUpPressing) up?.Invoke();
        if (IsDownPressing) down?.Invoke();
        return GetDirectionVectorFromArrowKeys(is3d: is3d);
    }
}
