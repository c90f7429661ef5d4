/*
 * Holds authored curve data and evaluates curves on the plane, by lifting 2D points into 3D,
 * asking TrafficPath for the result and keeping only its X and Y.
 */
namespace Vesk.World.TrafficPaths;

/// <summary>A point of a curve, with its two anchors.</summary>
public sealed class BezierCurvePoint : Component
{
    [Authored] public int resolution;
    [Authored] public Vector3 anchor1;
    [Authored] public Vector3 anchor2;

    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) =>
        TrafficPath.EvaluateQuadratic(a.XY0, b.XY0, c.XY0, t).XY;

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        TrafficPath.EvaluateCubic(a.XY0, b.XY0, c.XY0, d.XY0, t).XY;
}
