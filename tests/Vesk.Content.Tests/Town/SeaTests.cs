/*
 * Checks the sea's meshes as plain geometry, without launching a game. Two tests work on the
 * triangles' plan, seen from above: one looks for faces turned down or overlapping, the other for
 * edges that belong to a single triangle away from the shore and the horizon. The third goes back
 * to the vertices and compares colours along each edge. Overlap is decided by projecting both
 * triangles onto the normals of their sides.
 */
using Vesk.Content.Town;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Tests.Town;

public sealed class SeaTests
{
    /// <summary>
    /// The field below is derived from this one, and static fields are initialised in the order
    /// they are written, so this must stay first.
    /// </summary>
    private static readonly Mesh[] Sea = Coast.Sea();
    private static readonly Vector2[][] Triangles = [.. Sea.SelectMany(PlanOf)];

    /// <summary>Water drawn twice in one plane fights for the pixel, which shows as a hard seam in the sea.</summary>
    [Fact]
    public void No_sea_triangle_faces_down_or_lies_over_another()
    {
        Assert.All(Triangles, triangle => Assert.True(Turn(triangle) > 0, $"{Show(triangle)} faces down"));

        // Near ones are sorted into squares of ground and compared within each; the long ones out to the horizon
        // are few enough to be compared with each other.
        var (squares, far) = (new Dictionary<(int, int), List<Vector2[]>>(), new List<Vector2[]>());
        foreach (var triangle in Triangles)
        {
            var (low, high) = (Vector2.Min(Vector2.Min(triangle[0], triangle[1]), triangle[2]),
                Vector2.Max(Vector2.Max(triangle[0], triangle[1]), triangle[2]));
            if (Vector2.Distance(low, high) > 100)
            {
                far.Add(triangle);
                continue;
            }

            // A triangle goes into each square that its bounding box touches, so two near ones
            // that overlap are sure to share one. A box from x = 8 to 23 covers columns 0, 1 and
            // 2.
            for (var x = Square(low.X); x <= Square(high.X); x++)
            {
                for (var y = Square(low.Y); y <= Square(high.Y); y++)
                {
                    if (!squares.TryGetValue((x, y), out var inside)) squares[(x, y)] = inside = [];
                    // Comparing comes before adding, or the triangle would be found to overlap
                    // itself.
                    foreach (var other in inside) AssertApart(triangle, other);
                    inside.Add(triangle);
                }
            }
        }

        for (var i = 0; i < far.Count; i++)
        {
            for (var j = i + 1; j < far.Count; j++) AssertApart(far[i], far[j]);
        }
    }

    [Fact]
    public void The_sea_is_open_only_at_the_bank_and_the_horizon()
    {
        var edges = new Dictionary<(Vector2, Vector2), int>();
        foreach (var triangle in Triangles)
        {
            for (var i = 0; i < 3; i++)
            {
                // Rounding to centimetres lets corners match as keys despite small float
                // differences.
                var (from, to) = (Vector2.Round(triangle[i] * 100), Vector2.Round(triangle[(i + 1) % 3] * 100));
                // The ends are put in a fixed order, so both triangles at an edge count under one
                // key, whichever way each runs along it.
                var key = from.X < to.X || (from.X == to.X && from.Y < to.Y) ? (from, to) : (to, from);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        var land = Coast.Land.Select(corner => corner.XZ).ToArray();
        // An edge counted once has a triangle on one side only, so the sea ends there.
        foreach (var (from, to) in edges.Where(edge => edge.Value == 1).Select(edge => edge.Key))
        {
            foreach (var end in (ReadOnlySpan<Vector2>)[from / 100, to / 100])
            {
                Assert.True(end.Length() > 2900 || FromShore(end, land) < 12, $"The sea is open at {end}");
            }
        }
    }

    /// <summary>The distance from the shore changes no faster than one moves, nor should the water's colour.</summary>
    [Fact]
    public void Out_of_the_shallows_the_water_darkens_as_gradually_as_the_shore_draws_away()
    {
        var (shallow, deep) = (Color.Hex(0x5FD3CC).R, Color.Hex(0x2387BE).R);
        var perMetre = (shallow - deep) / 36; // from the shallows, 9 m out, to the deep blue at 45 m
        foreach (var piece in Sea)
        {
            AssertGradual(piece.Vertices.ToArray(), piece.Indices.ToArray(), shallow, perMetre);
        }
    }

    private static void AssertGradual(Vertex[] vertices, int[] indices, float shallow, float perMetre)
    {
        for (var i = 0; i < indices.Length; i++)
        {
            // The third corner of a triangle pairs with its first: index 5 goes back to 3, while 3
            // and 4 go on to the next.
            var (from, to) = (vertices[indices[i]], vertices[indices[i % 3 == 2 ? i - 2 : i + 1]]);
            var (red, otherRed) = (Color.Unpack(from.Color).R, Color.Unpack(to.Color).R);
            // An edge with an end redder than the shallow colour lies in the shallows, where this
            // rule does not hold.
            if (MathF.Max(red, otherRed) > shallow + 0.01f) continue;

            var length = Vector3.Distance(from.Position, to.Position);
            // One and a half times the even rate is allowed, plus 0.01 for rounding, so a 10 m
            // edge may change by 15 times the rate per metre.
            Assert.True(
                MathF.Abs(red - otherRed) <= 1.5f * perMetre * length + 0.01f,
                $"The colour jumps between {from.Position.XZ} and {to.Position.XZ}");
        }
    }

    private static IEnumerable<Vector2[]> PlanOf(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            yield return [vertices[indices[i]].Position.XZ, vertices[indices[i + 1]].Position.XZ,
                vertices[indices[i + 2]].Position.XZ];
        }
    }

    /// <summary>Twice the area, positive when the corners run clockwise seen from above.</summary>
    private static float Turn(Vector2[] t) =>
        (t[2].X - t[0].X) * (t[1].Y - t[0].Y) - (t[1].X - t[0].X) * (t[2].Y - t[0].Y);

    /// <summary>
    /// Flooring keeps the squares equally large around zero: -5 m falls in square -1 and 5 m in 0,
    /// where a bare cast would put both in 0.
    /// </summary>
    private static int Square(float metres) => (int)MathF.Floor(metres / 10);

    /// <summary>Fails if the insides meet; triangles that only share an edge or a corner are apart.</summary>
    private static void AssertApart(Vector2[] first, Vector2[] second)
    {
        // Two triangles are apart exactly when the normal of one of their six sides separates
        // them, so the first such axis settles it.
        foreach (var shape in (ReadOnlySpan<Vector2[]>)[first, second])
        {
            for (var i = 0; i < 3; i++)
            {
                var side = shape[(i + 1) % 3] - shape[i];
                // At unit length the projections are in metres, and so is the tolerance below.
                var axis = new Vector2(-side.Y, side.X).Normalized;
                var (low, high) = Span(first, axis);
                var (from, to) = Span(second, axis);
                if (high <= from + 0.01f || to <= low + 0.01f) return;
            }
        }

        Assert.Fail($"{Show(first)} overlaps {Show(second)}");
    }

    private static (float Low, float High) Span(Vector2[] triangle, Vector2 axis)
    {
        var (a, b, c) = (Vector2.Dot(triangle[0], axis), Vector2.Dot(triangle[1], axis),
            Vector2.Dot(triangle[2], axis));
        return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
    }

    private static float FromShore(Vector2 point, Vector2[] land)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < land.Length; i++)
        {
            var (a, b) = (land[i], land[(i + 1) % land.Length]);
            // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), the point
            // (13, 4) gives 1.3, cut to 1, and so a distance of 5 to the corner.
            var along = Scalar.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
        }

        return nearest;
    }

    private static string Show(Vector2[] triangle) => string.Join(" ", triangle.Select(p => $"({p.X:0.#}, {p.Y:0.#})"));
}
