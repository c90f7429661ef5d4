using Vesk.Engine.Graphics;

namespace Vesk.World.TrafficPaths;

/// <summary>A hand-made route: a chain of waypoints in its object's space, which may lead on to other paths.</summary>
public sealed class TrafficPath : Component, IGizmoSource
{
    /// <summary>Samples to a curve, for tools that draw it.</summary>
    [Authored] public int resolution;

    [Authored] public Color gizmoPathColor;

    /// <summary>What a tool sets waypoints down on, and how far above it.</summary>
    [Authored] public LayerMask rayMask;

    [Authored] public float rayNormalOffset = 0.05f;
    [Authored] public Waypoint[] points = [];

    /// <summary>Where a point lies along a line: 0 at its start, 1 at its end, and on beyond either.</summary>
    public static float InvLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(b - a, value - a) / Vector3.Dot(b - a, b - a);

    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Blend(Vector3.Blend(a, b, t), Vector3.Blend(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Blend(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>The first of the nearest waypoints; index -1 when there are none.</summary>
    public (int Index, float Distance, Vector3 Position) FindClosestWaypoint(Vector3 from)
    {
        var best = (Index: -1, Distance: float.MaxValue, Position: Vector3.Zero);
        for (var i = 0; i < points.Length; i++)
        {
            var position = PositionOf(i);
            var distance = Vector3.Distance(position, from);
            if (distance < best.Distance) best = (i, distance, position);
        }

        return best;
    }

    /// <summary>The nearest point strictly between two waypoints; all zero when no stretch lies abreast.</summary>
    public (int From, int To, Vector3 Position) FindPointAlongPath(Vector3 point)
    {
        var (best, nearest) = ((0, 0, Vector3.Zero), float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (PositionOf(i - 1), PositionOf(i));
            var t = InvLerp(a, b, point);
            var candidate = Vector3.Lerp(a, b, t);
            var distance = Vector3.Distance(candidate, point);
            if (t is > 0 and < 1 && distance < nearest) (best, nearest) = ((i - 1, i, candidate), distance);
        }

        return best;
    }

    public void DrawGizmos()
    {
        for (var i = 0; i < points.Length; i++)
        {
            Gizmos.WireSphere(PositionOf(i), 0.4f, gizmoPathColor);
            if (i > 0) Gizmos.Line(PositionOf(i - 1), PositionOf(i), gizmoPathColor);
            foreach (var (path, toPoint) in points[i].links ?? [])
            {
                Gizmos.Line(PositionOf(i), path.PositionOf(toPoint), path.gizmoPathColor);
            }
        }
    }

    private Vector3 PositionOf(int index) => Transform.ToWorldPoint(points[index].localPos);

    public record struct Waypoint([property: Authored] Vector3 localPos, [property: Authored] PathLink[]? links = null);

    /// <summary>A way on to another path, entered at one of its waypoints.</summary>
    public record struct PathLink([property: Authored] TrafficPath path, [property: Authored] int toPoint);
}
