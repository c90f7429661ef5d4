namespace Vesk.Engine.Navigation;

/// <summary>Geometry seen from above, where a point is (x, z).</summary>
internal static class Plan
{
    /// <summary>Positive when the point is left of the line, negative when right of it.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f);
        return from + along * Math.Clamp(share, 0, 1);
    }
}
