namespace Vesk.Engine.Input;

public enum MouseButton { Left, Right, Middle }

/// <summary>The pointer in this frame. The first finger on a touch screen moves it and works its left button.</summary>
public static class Mouse
{
    internal static readonly ButtonStates States = new(3);

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Scroll { get; internal set; }

    /// <summary>What the game asks of the window: a locked pointer is hidden and reports only its movement.</summary>
    public static bool IsLocked { get; set; }

    public static bool IsVisible { get; set; } = true;

    public static bool Pressed(MouseButton button = MouseButton.Left) => States.Pressed[(int)button];

    public static bool Held(MouseButton button = MouseButton.Left) => States.Held[(int)button];

    public static bool Released(MouseButton button = MouseButton.Left) => States.Released[(int)button];
}
