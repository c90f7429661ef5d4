/*
 * Walks each canvas's tree from front to back, taking later canvases and later children first and
 * an object's own graphic after its children. Top and All share this walk: without a list the
 * first hit ends it, while with one each hit is recorded and null is returned so that the walk
 * goes on.
 */
using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>Finds the graphics that catch the pointer at a screen point.</summary>
public static class UiHits
{
    public static bool IsMouseOverUi => Top(Mouse.Position) is not null;

    /// <summary>Whether any finger, or the mouse with its button down, is over the interface.</summary>
    public static bool IsTouchOverUi
    {
        get
        {
            foreach (var touch in Touchscreen.Touches)
            {
                if (Top(touch.Position) is not null) return true;
            }

            return false;
        }
    }

    public static Graphic? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>The topmost first.</summary>
    public static List<Graphic> All(Vector2 screenPoint)
    {
        List<Graphic> found = [];
        Search(screenPoint, found);
        return found;
    }

    /// <summary>Stops at the first hit, unless there is a list to fill.</summary>
    private static Graphic? Search(Vector2 screenPoint, List<Graphic>? all)
    {
        for (var i = Canvas.Live.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Live[i];
            // A canvas that the point does not reach is passed over, such as a world canvas that
            // takes no pointer.
            if (canvas.ToWorld(screenPoint) is not { } point) continue;
            if (Search(canvas.Transform, screenPoint, point, all) is { } hit) return hit;
        }

        return null;
    }

    private static Graphic? Search(Transform node, Vector2 screenPoint, Vector3 point, List<Graphic>? all)
    {
        // An object scaled to nothing takes its whole branch out of the search.
        if (node.LocalScale.X == 0 || node.LocalScale.Y == 0) return null;

        Graphic? own = null;
        foreach (var component in node.Object.Components)
        {
            if (!component.IsLive) continue;
            // A live filter that refuses the point hides the children as well, not just this
            // object.
            if (component is IHitFilter filter && !filter.AcceptsHit(screenPoint)) return null;
            if (component is Graphic { CatchesPointer: true } graphic) own = graphic;
        }

        var children = node.Children;
        // Children are tried before this object's area is tested, so one that sticks out of its
        // parent can still be hit.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Includes(children[i]) && Search(children[i], screenPoint, point, all) is { } hit) return hit;
        }

        if (own is null || !own.Box.Area.Contains(node.ToLocalPoint(point).XY)) return null;

        // For a panel whose children A and B overlap, the list becomes B, A, panel.
        all?.Add(own);
        return all is null ? own : null;
    }
}
