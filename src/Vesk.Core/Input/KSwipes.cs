using Vesk.Engine.Input;

namespace Vesk.Core.Input;

/// <summary>Turns touches into swipes. One long drag raises several, and all fingers share one track.</summary>
public sealed class KSwipes : Component, ILazy
{
    [Authored] public bool detectSwipeOnlyAfterRelease;

    /// <summary>Pixels along one axis.</summary>
    [Authored] public float minDistanceForSwipe = 10;

    // Against what the names suggest, "down" is where the finger is now and "up" is where the swipe began.
    private Vector2 fingerDownPosition;
    private Vector2 fingerUpPosition;

    public static event Action<SwipeData>? SwipeHappened;

    protected override void OnFrame()
    {
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch.Phase == TouchPhase.Began) fingerUpPosition = fingerDownPosition = touch.Position;

            if (touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease))
            {
                fingerDownPosition = touch.Position;
                Detect();
            }
        }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => SwipeHappened = null;

    private void Detect()
    {
        var travel = fingerDownPosition - fingerUpPosition;
        var length = Vector2.Abs(travel);
        if (length.Max() <= minDistanceForSwipe) return;

        var direction = length.Y > length.X
            ? travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        SwipeHappened?.Invoke(new SwipeData(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}

/// <summary>
/// A swipe: <paramref name="startPosition"/> is its latest point, <paramref name="endPosition"/> its first.
/// </summary>
public readonly record struct SwipeData(Vector2 startPosition, Vector2 endPosition, SwipeDirection direction);

/// <summary>The way that a finger went across the screen.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
