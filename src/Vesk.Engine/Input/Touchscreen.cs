using System.Runtime.InteropServices;

namespace Vesk.Engine.Input;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>
/// The fingers in this frame; the mouse is one while its left button is down. However quick, a touch begins in one
/// frame and ends in a later one.
/// </summary>
public static class Touchscreen
{
    public const int MouseId = -1;

    private static readonly List<Touch> Fingers = [];

    /// <summary>Oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Delta = default, Phase = TouchPhase.Still };
        }
    }

    /// <summary>Whether the finger went down or came up in this frame, and so can do no more in it.</summary>
    internal static bool HasJustChanged(int id) =>
        IndexOf(id) is >= 0 and var at && Fingers[at].Phase is TouchPhase.Began or TouchPhase.Ended;

    internal static void Begin(int id, Vector2 position)
    {
        if (IndexOf(id) < 0) Fingers.Add(new Touch(id, position, default, TouchPhase.Began));
    }

    internal static void Move(int id, Vector2 position, TouchPhase phase)
    {
        if (IndexOf(id) is not (>= 0 and var at)) return;

        Fingers[at] = new Touch(id, position, Fingers[at].Delta + position - Fingers[at].Position, phase);
    }

    internal static void EndAll()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers)) touch = touch with { Phase = TouchPhase.Ended };
    }

    internal static void Reset() => Fingers.Clear();

    private static int IndexOf(int id)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == id) return i;
        }

        return -1;
    }
}
