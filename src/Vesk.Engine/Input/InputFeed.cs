/*
 * Queues input as events and plays them into Keyboard, Mouse and Touchscreen when Apply runs.
 * Apply first clears what lasts one frame, then handles events in order until MustWait holds one
 * back, and updates the axes last, from the keys as they now stand. The left button also acts as a
 * touch, and the first finger also acts as the mouse.
 */
namespace Vesk.Engine.Input;

/// <summary>How input gets in, from a window or from a test. The game sees it at the start of the next frame.</summary>
public static class InputFeed
{
    /// <summary>
    /// Kept in order of arrival: an event that must wait holds up those behind it too.
    /// </summary>
    private static readonly Queue<Event> Pending = [];

    private enum Kind { Key, Text, MouseMove, MouseTurn, Button, Scroll, TouchBegin, TouchMove, TouchEnd, FocusLost }

    public static void SetKey(Key key, bool down) => Pending.Enqueue(new Event(Kind.Key, (int)key, Down: down));

    public static void Type(string text) => Pending.Enqueue(new Event(Kind.Text, Text: text));

    public static void MoveMouse(Vector2 to) => Pending.Enqueue(new Event(Kind.MouseMove, Touchscreen.MouseId, to));

    /// <summary>Movement of a locked pointer, which stays where it is.</summary>
    public static void TurnMouse(Vector2 by) => Pending.Enqueue(new Event(Kind.MouseTurn, Point: by));

    public static void SetButton(MouseButton button, bool down) =>
        Pending.Enqueue(new Event(Kind.Button, (int)button, Down: down));

    public static void Scroll(float notches) => Pending.Enqueue(new Event(Kind.Scroll, Point: new Vector2(notches)));

    public static void BeginTouch(int id, Vector2 at) => Pending.Enqueue(new Event(Kind.TouchBegin, id, at));

    public static void MoveTouch(int id, Vector2 to) => Pending.Enqueue(new Event(Kind.TouchMove, id, to));

    public static void EndTouch(int id, Vector2 at) => Pending.Enqueue(new Event(Kind.TouchEnd, id, at));

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    public static void LoseFocus() => Pending.Enqueue(new Event(Kind.FocusLost));

    /// <summary>
    /// When a key goes down, up and down again between two frames, the first frame takes the press
    /// and the release, and the second press waits for the next.
    /// </summary>
    internal static void Apply()
    {
        BeginFrame();
        while (Pending.TryPeek(out var next) && !MustWait(next)) Handle(Pending.Dequeue());
        Axes.Update();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Keyboard.States.ReleaseAll();
        Mouse.States.ReleaseAll();
        Touchscreen.Reset();
        // Comes after the releases, which mark buttons as released; without it the next reader
        // would see those marks.
        BeginFrame();
        (Mouse.Position, Mouse.IsLocked, Mouse.IsVisible) = (default, false, true);
        (Keyboard.IsCaptured, Axes.Smoothed) = (false, default);
    }

    /// <summary>
    /// Clears only what belongs to a single frame; held buttons and the pointer's position carry
    /// over.
    /// </summary>
    private static void BeginFrame()
    {
        Keyboard.States.BeginFrame();
        Mouse.States.BeginFrame();
        Touchscreen.BeginFrame();
        (Keyboard.Typed, Mouse.Delta, Mouse.Scroll) = ("", default, 0);
    }

    // A press is seen where it happened and for a frame of its own; what follows it waits its turn.
    private static bool MustWait(in Event e) => e.Kind switch
    {
        Kind.MouseMove or Kind.Button => Touchscreen.HasJustChanged(Touchscreen.MouseId),
        Kind.TouchBegin or Kind.TouchMove or Kind.TouchEnd => Touchscreen.HasJustChanged(e.Id),
        Kind.Key => e.Down && Keyboard.States.Released[e.Id],
        _ => false,
    };

    private static void Handle(in Event e)
    {
        switch (e.Kind)
        {
            // Key.None matches no case, so it is dropped.
            case Kind.Key when e.Id != (int)Key.None:
                Keyboard.States.Set(e.Id, e.Down);
                break;
            case Kind.Text:
                Keyboard.Typed += e.Text;
                break;
            case Kind.MouseMove or Kind.TouchMove:
                // Other fingers move only their own touch and leave the pointer alone.
                if (e.Kind == Kind.MouseMove || IsFirstFinger(e.Id)) Point(e.Point);
                Touchscreen.Move(e.Id, e.Point, TouchPhase.Moved);
                break;
            case Kind.MouseTurn:
                Mouse.Delta += e.Point;
                break;
            case Kind.Button:
                Mouse.States.Set(e.Id, e.Down);
                // Only the left button doubles as a touch, at the pointer's present position.
                if (e.Id != (int)MouseButton.Left) break;

                if (e.Down) Touchscreen.Begin(Touchscreen.MouseId, Mouse.Position);
                else Touchscreen.Move(Touchscreen.MouseId, Mouse.Position, TouchPhase.Ended);
                break;
            case Kind.Scroll:
                Mouse.Scroll += e.Point.Y;
                break;
            case Kind.TouchBegin or Kind.TouchEnd:
                // Touchscreen hears of the touch before IsFirstFinger looks through Touches.
                if (e.Kind == Kind.TouchBegin) Touchscreen.Begin(e.Id, e.Point);
                else Touchscreen.Move(e.Id, e.Point, TouchPhase.Ended);
                if (!IsFirstFinger(e.Id)) break;

                // Set directly and not through Point, so that a finger landing far from the
                // pointer does not count as mouse movement.
                Mouse.Position = e.Point;
                Mouse.States.Set((int)MouseButton.Left, e.Kind == Kind.TouchBegin);
                break;
            case Kind.FocusLost:
                // Goes through Set, so whatever was held shows up as released in this frame.
                Keyboard.States.ReleaseAll();
                Mouse.States.ReleaseAll();
                Touchscreen.EndAll();
                break;
        }
    }

    /// <summary>
    /// False while there are no touches.
    /// </summary>
    private static bool IsFirstFinger(int id) => Touchscreen.Touches is [var first, ..] && first.Id == id;

    private static void Point(Vector2 at)
    {
        // Added up before the position is replaced: going from X 10 to 14 and then 11 in one frame
        // gives 4 - 3 = 1.
        Mouse.Delta += at - Mouse.Position;
        Mouse.Position = at;
    }

    /// <summary>
    /// Id is a key, button or touch by Kind; Point is a place, a movement or, in Y, scroll notches.
    /// </summary>
    private readonly record struct Event(
        Kind Kind, int Id = 0, Vector2 Point = default, bool Down = false, string? Text = null);
}
