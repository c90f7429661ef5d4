using System.Runtime.InteropServices;

namespace Vesk.Engine.Navigation;

/// <summary>A triangle of the floor. Its sums are made in plan view, where a point is (x, z).</summary>
internal readonly record struct FloorTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };

    /// <summary>Twice the plan area; positive when the corners run counter-clockwise.</summary>
    public float Turn => Plan.Side(A.XZ, B.XZ, C.XZ);

    /// <summary>The point itself when it is inside, else the nearest point of the outline.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var nearest = point;
        var least = float.MaxValue;
        var winding = Turn;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = (this[edge].XZ, this[edge + 1].XZ);
            if (Plan.Side(from, to, point) * winding > 0) continue;

            var onEdge = Plan.NearestOnSegment(from, to, point);
            var distance = Vector2.DistanceSquared(onEdge, point);
            if (distance < least) (nearest, least) = (onEdge, distance);
        }

        return nearest;
    }

    public float HeightAt(Vector2 point)
    {
        var (a, b, c) = (A.XZ, B.XZ, C.XZ);
        return A.Y + (Plan.Side(c, a, point) * (B.Y - A.Y) + Plan.Side(a, b, point) * (C.Y - A.Y)) / Turn;
    }
}

/// <summary>Triangles filed by the squares of ground that they cover.</summary>
internal sealed class TriangleGrid
{
    private const int Side = 64;

    private readonly List<int>?[] cells = new List<int>?[Side * Side];
    private readonly Vector2 origin = new(float.MaxValue);
    private readonly Vector2 cellSize;

    public TriangleGrid(FloorTriangle[] triangles)
    {
        Triangles = triangles;
        var end = new Vector2(float.MinValue);
        foreach (var triangle in triangles)
        {
            var (low, high) = Extent(triangle);
            (origin, end) = (Vector2.Min(origin, low), Vector2.Max(end, high));
        }

        cellSize = Vector2.Max((end - origin) / Side, Vector2.One);
        for (var index = 0; index < triangles.Length; index++)
        {
            var (low, high) = Extent(triangles[index]);
            var (first, last) = (CellOf(low), CellOf(high));
            for (var z = first.Z; z <= last.Z; z++)
            {
                for (var x = first.X; x <= last.X; x++) (cells[z * Side + x] ??= []).Add(index);
            }
        }
    }

    public FloorTriangle[] Triangles { get; }

    /// <summary>The index of the triangle nearest to a point within reach, or -1.</summary>
    public int Nearest(Vector2 point, float reach, out Vector2 nearest)
    {
        // Nearly every point asked about is on the floor already, and then its own square is enough.
        var index = Search(point, 0, out nearest);
        return index >= 0 ? index : Search(point, reach, out nearest);
    }

    /// <summary>The height of the highest triangle over a point.</summary>
    public float? TopAt(Vector2 point)
    {
        var (x, z) = CellOf(point);
        float? top = null;
        foreach (var index in CollectionsMarshal.AsSpan(cells[z * Side + x]))
        {
            var triangle = Triangles[index];
            if (Vector2.DistanceSquared(triangle.Nearest(point), point) > 1e-6f) continue;

            top = MathF.Max(top ?? float.MinValue, triangle.HeightAt(point));
        }

        return top;
    }

    private static (Vector2 Low, Vector2 High) Extent(FloorTriangle t) =>
        (Vector3.Min(Vector3.Min(t.A, t.B), t.C).XZ, Vector3.Max(Vector3.Max(t.A, t.B), t.C).XZ);

    private int Search(Vector2 point, float reach, out Vector2 nearest)
    {
        var (first, last) = (CellOf(point - new Vector2(reach)), CellOf(point + new Vector2(reach)));
        var least = reach * reach + 1e-8f;
        var found = -1;
        nearest = point;
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                foreach (var index in CollectionsMarshal.AsSpan(cells[z * Side + x]))
                {
                    var candidate = Triangles[index].Nearest(point);
                    var distance = Vector2.DistanceSquared(candidate, point);
                    if (distance < least) (found, nearest, least) = (index, candidate, distance);
                }
            }
        }

        return found;
    }

    private (int X, int Z) CellOf(Vector2 point)
    {
        var cell = (point - origin) / cellSize;
        return (Math.Clamp((int)cell.X, 0, Side - 1), Math.Clamp((int)cell.Y, 0, Side - 1));
    }
}
