namespace Vesk.World.Roads;

/// <summary>Lines that run beside a road's centre: lanes, kerbs and footpaths differ only in their offset.</summary>
public static class RoadLine
{
    private const float StepAngle = 15;

    /// <summary>The closed line at an offset to the right of a loop. Every offset gives as many points.</summary>
    public static Vector3[] Around(IReadOnlyList<RoadNode> loop, float offset, float height = 0)
    {
        var line = new List<Vector3>();
        for (var i = 0; i < loop.Count; i++)
        {
            var (before, after) = (loop[(i + loop.Count - 1) % loop.Count], loop[(i + 1) % loop.Count]);
            AddCorner(line, before.Position, loop[i], after.Position, offset);
        }

        return [.. line.Select(point => point with { Y = height })];
    }

    /// <summary>A closed line with points added so that none is further than the spacing from the next.</summary>
    public static Vector3[] Subdivide(Vector3[] loop, float spacing)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < loop.Length; i++)
        {
            var next = loop[(i + 1) % loop.Length];
            var steps = MathF.Ceiling(Vector3.Distance(loop[i], next) / spacing);
            for (var step = 0; step < steps; step++) points.Add(Vector3.Lerp(loop[i], next, step / steps));
        }

        return [.. points];
    }

    /// <summary>Adds the way past a node: a turning curve at a junction, else a single point.</summary>
    internal static void AddCorner(List<Vector3> line, Vector3 before, RoadNode node, Vector3 after, float offset) =>
        AddCurve(line, before, node.Position, after, node.IsJunction ? RoadProfile.JunctionRadius : 0, offset);

    internal static void AddCurve(
        List<Vector3> line, Vector3 before, Vector3 corner, Vector3 after, float radius, float offset)
    {
        var (into, onward) = (Vector3.Normalize(corner - before), Vector3.Normalize(after - corner));
        var turn = Turn(into, onward);
        if (radius == 0 || MathF.Abs(turn) < StepAngle)
        {
            line.Add(corner + Vector3.Cross(Vector3.Up, into + onward) / (1 + Vector3.Dot(into, onward)) * offset);
            return;
        }

        var slope = MathF.Tan(MathF.Abs(turn) / 2 * Scalar.ToRadians);
        var room = MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(corner, after));
        radius = MathF.Min(radius, room / slope);

        var inward = Vector3.Cross(Vector3.Up, into) * MathF.Sign(turn);
        var centre = corner - into * (radius * slope) + inward * radius;
        var spoke = -inward * (radius - offset * MathF.Sign(turn));
        var steps = MathF.Round(MathF.Abs(turn) / StepAngle);
        for (var step = 0; step <= steps; step++)
        {
            line.Add(centre + Quaternion.FromYaw(turn * step / steps) * spoke);
        }
    }

    /// <summary>Degrees from one heading to another; positive is a right turn.</summary>
    internal static float Turn(Vector3 from, Vector3 to) => Vector3.SignedAngle(from, to, Vector3.Up);
}
