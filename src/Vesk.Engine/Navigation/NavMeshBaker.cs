using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Vesk.Engine.Navigation;

/// <summary>Cuts what stands in an agent's way out of what it can stand on, and triangulates the rest.</summary>
/// <param name="surface">Gives the floor's level and the agent's size.</param>
internal sealed class NavMeshBaker(NavSurface surface)
{
    /// <summary>Metres of gap between two floors that count as none.</summary>
    private const double Seam = 0.02;

    /// <summary>The upward part of the normal of the steepest floor: 45 degrees.</summary>
    private const float Steepest = 0.7f;

    /// <summary>
    /// Millimetres. Outlines that are joined and cut on a grid never cross by a rounding error, as the slivers of a
    /// hill's faces otherwise do, and no two corners fall together when they become floats.
    /// </summary>
    private static readonly PrecisionModel Grid = new(1024);

    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters Square = new(1, EndCapStyle.Square, JoinStyle.Mitre, 2);

    private readonly float level = surface.Transform.Position.Y;
    private readonly List<FloorTriangle> ground = [];
    private readonly List<Geometry> floors = [];
    private readonly List<Geometry> obstacles = [];

    /// <summary>Takes the faces of one convex solid, or a single face of any other.</summary>
    public void AddConvex(IEnumerable<FloorTriangle> faces)
    {
        var underfoot = new List<Vector3>();
        var inTheWay = new List<Vector3>();
        foreach (var face in faces)
        {
            inTheWay.AddRange(Slice(face, level + surface.StepHeight, level + surface.AgentHeight));
            var normal = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
            if (!(MathF.Abs(normal.Y) >= Steepest)) continue;

            var before = underfoot.Count;
            underfoot.AddRange(Slice(face, level - surface.StepHeight, level + surface.StepHeight));
            if (underfoot.Count > before) ground.Add(face);
        }

        if (Hull(underfoot) is Polygon floor) floors.Add(Grown(floor, Seam));
        if (inTheWay.Count > 0) obstacles.Add(Grown(Hull(inTheWay), surface.AgentRadius));
    }

    public NavMesh Bake()
    {
        if (floors.Count == 0) return new NavMesh([], []);

        // Only convex shapes are safe to grow or shrink, so the floor is shrunk by cutting a strip off each edge.
        var floor = UnaryUnionNG.Union(floors, Grid);
        var margins = Edges(floor).Select(edge => Grown(edge, Seam + surface.AgentRadius));
        var blocked = UnaryUnionNG.Union([.. obstacles, .. margins], Grid);
        var area = new OverlayNG(floor, blocked, Grid, OverlayNG.DIFFERENCE) { StrictMode = true }.GetResult();
        if (area.IsEmpty) return new NavMesh([], []);

        var triangles = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(area);
        return new NavMesh([.. triangles.Geometries.Select(CounterClockwise)], [.. ground]);
    }

    /// <summary>The corners of the piece of a face that lies between two heights.</summary>
    private static IEnumerable<Vector3> Slice(FloorTriangle face, float low, float high)
    {
        for (var corner = 0; corner < 3; corner++)
        {
            var (from, to) = (face[corner], face[corner + 1]);
            if (from.Y >= low && from.Y <= high) yield return from;
            if (from.Y < low != to.Y < low) yield return Vector3.Lerp(from, to, (low - from.Y) / (to.Y - from.Y));
            if (from.Y > high != to.Y > high) yield return Vector3.Lerp(from, to, (high - from.Y) / (to.Y - from.Y));
        }
    }

    private static Geometry Hull(List<Vector3> points) => new ConvexHull(
        [.. points.Select(point => new Coordinate(Grid.MakePrecise(point.X), Grid.MakePrecise(point.Z)))],
        Factory).GetConvexHull();

    private static Geometry Grown(Geometry convex, double by) => convex.Buffer(Math.Max(by, Seam), Square);

    private static IEnumerable<Geometry> Edges(Geometry area) =>
        from ring in LinearComponentExtracter.GetLines(area)
        let corners = ring.Coordinates
        from edge in corners.Zip(corners.Skip(1))
        select Factory.CreateLineString([edge.First, edge.Second]);

    private FloorTriangle CounterClockwise(Geometry triangle)
    {
        var ring = triangle.Coordinates;
        var corners = Array.ConvertAll(ring, corner => new Vector3((float)corner.X, level, (float)corner.Y));
        if (!Orientation.IsCCW(ring)) Array.Reverse(corners);
        return new FloorTriangle(corners[0], corners[1], corners[2]);
    }
}
