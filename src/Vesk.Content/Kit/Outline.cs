using System.Runtime.CompilerServices;

namespace Vesk.Content.Kit;

/// <summary>Flat closed shapes: the usual ones, and their cutting into triangles.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides) => Ellipse(new Vector2(radius), sides);

    /// <summary>Turned by half a side, so that four sides make a square along the axes.</summary>
    public static Vector2[] Ellipse(Vector2 radii, int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector2(sin, cos) * radii;
        }

        return points;
    }

    public static Vector2[] Rectangle(float width, float depth) =>
        [
            new(width / 2, depth / 2), new(width / 2, -depth / 2), new(-width / 2, -depth / 2),
            new(-width / 2, depth / 2),
        ];

    /// <summary>A rectangle about the origin whose corners are cut in so many steps; one step is a chamfer.</summary>
    public static Vector2[] Rounded(float width, float depth, float radius, int steps = 1)
    {
        var points = new Vector2[4 * (steps + 1)];
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
                * new Vector2(width / 2 - radius, depth / 2 - radius);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2);
                points[corner * (steps + 1) + step] = centre + new Vector2(sin, cos) * radius;
            }
        }

        return points;
    }

    /// <summary>The outline laid on the ground at a height: its Y becomes Z.</summary>
    public static Vector3[] Level(ReadOnlySpan<Vector2> outline, float y)
    {
        var ring = new Vector3[outline.Length];
        for (var i = 0; i < ring.Length; i++) ring[i] = new Vector3(outline[i].X, y, outline[i].Y);
        return ring;
    }

    /// <summary>The outline stood across the Z axis, as a cross-section of something that points forward.</summary>
    public static Vector3[] Upright(ReadOnlySpan<Vector2> outline, float z, float y = 0)
    {
        var ring = new Vector3[outline.Length];
        for (var i = 0; i < ring.Length; i++) ring[i] = new Vector3(outline[i].X, outline[i].Y + y, z);
        return ring;
    }

    /// <summary>Points to the side from which the ring runs clockwise; its length is twice the area.</summary>
    [MethodImpl(MeshBuilder.Hot)]
    public static Vector3 Normal(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++) sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return sum;
    }

    [MethodImpl(MeshBuilder.Hot)]
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
        {
            var (a, b) = (outline[before], outline[i]);
            if (a.Y > point.Y == b.Y > point.Y) continue;
            if (point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    /// <summary>One ring that runs round the outside and, by the shortest bridge, round the hole.</summary>
    public static Vector3[] WithHole(Vector3[] outer, Vector3[] hole)
    {
        if (Vector3.Dot(Normal(outer), Normal(hole)) > 0) hole = [.. Enumerable.Reverse(hole)];

        var (from, to, shortest) = (0, 0, float.MaxValue);
        for (var i = 0; i < outer.Length; i++)
        {
            for (var j = 0; j < hole.Length; j++)
            {
                var length = Vector3.DistanceSquared(outer[i], hole[j]);
                if (length < shortest) (from, to, shortest) = (i, j, length);
            }
        }

        return [.. outer[..(from + 1)], .. hole[to..], .. hole[..(to + 1)], .. outer[from..]];
    }

    /// <summary>Indices of the triangles that cover a flat ring, which may be concave, in the ring's winding.</summary>
    public static List<int> Triangles(ReadOnlySpan<Vector3> ring)
    {
        var normal = Normal(ring);
        var left = new List<int>(ring.Length);
        for (var i = 0; i < ring.Length; i++) left.Add(i);

        var triangles = new List<int>(3 * ring.Length);
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            misses++;
            if (!IsEar(ring, left, ring[a], ring[b], ring[c], normal)) continue;

            triangles.AddRange(a, b, c);
            left.Remove(b);
            misses = 0;
        }

        return triangles;
    }

    [MethodImpl(MeshBuilder.Hot)]
    private static bool IsEar(ReadOnlySpan<Vector3> ring, List<int> left, Vector3 a, Vector3 b, Vector3 c, Vector3 up)
    {
        if (Turn(a, b, c, up) <= 0) return false;

        foreach (var index in left)
        {
            var point = ring[index];
            if (point == a || point == b || point == c) continue;
            if (Turn(a, b, point, up) >= 0 && Turn(b, c, point, up) >= 0 && Turn(c, a, point, up) >= 0) return false;
        }

        return true;
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), up);
}
