using Vesk.Engine.Graphics;
using Vesk.World.Roads;

namespace Vesk.City.Minimap;

/// <summary>The way along the roads from a traveller to a destination, as a ribbon for the minimap's camera.</summary>
public sealed class MinimapRoute : Component
{
    /// <summary>Metres within which a detour by the road would only mislead.</summary>
    private const float InPlainSight = 22;

    /// <summary>Metres that either end has to move before the way is sought anew.</summary>
    private const float Tolerance = 1;

    private const int JointSides = 8;

    [Authored] internal RoadGraph roads = null!;
    [Authored] internal Transform traveller = null!;

    /// <summary>Gets the ribbon as its mesh, in world axes at height 0.</summary>
    [Authored] internal MeshRenderer ribbon = null!;

    /// <summary>Kept on the destination, and switched on while the route shows.</summary>
    [Authored] internal Transform pin = null!;

    [Authored] internal Color color = Color.White;
    [Authored] internal float width = 8;

    private readonly List<Vector3> points = [];
    private readonly Mesh mesh = new("Route");
    private RoadRouter router = null!;
    private bool isWanted;

    public Transform? Destination { get; set; }

    /// <summary>From the traveller, by the right-hand lanes, to the destination; empty while no route shows.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Keeps the route up to date from now on. It shows only while the destination is switched on.</summary>
    public void Show()
    {
        isWanted = true;
        OnFrame();
    }

    public void Hide() => isWanted = false;

    protected override void OnWake()
    {
        router = new RoadRouter(roads);
        ribbon.Mesh = mesh;
    }

    protected override void OnFrame()
    {
        var isShown = isWanted && Destination.Exists() && Destination.Object.IsActive;
        ribbon.Enabled = pin.Object.Active = isShown;
        if (isShown) Seek(traveller.Position.Flat, Destination!.Position.Flat);
        else points.Clear();
    }

    protected override void OnDestroy() => mesh.Release();

    private void Seek(Vector3 from, Vector3 to)
    {
        if (points.Count > 0 && points[0].DistanceTo(from) < Tolerance && points[^1].DistanceTo(to) < Tolerance) return;

        points.Clear();
        if (from.DistanceTo(to) > InPlainSight) router.Route(from, to, points, RoadProfile.Lane);
        points.Insert(0, from);
        points.Add(to);
        pin.Position = to;

        mesh.Clear();
        for (var i = 1; i < points.Count; i++) AddStretch(points[i - 1].Flat, points[i].Flat);
    }

    private void AddStretch(Vector3 from, Vector3 to)
    {
        var side = Vector3.Cross(Vector3.Up, to - from).Normalized * (width / 2);
        mesh.AddQuad(Corner(from - side), Corner(to - side), Corner(to + side), Corner(from + side));

        // A disc fills the wedge that a turn leaves open.
        var first = mesh.Vertices.Length;
        for (var i = 0; i < JointSides; i++)
        {
            mesh.Add(Corner(to + Quaternion.FromYaw(360f * i / JointSides) * Vector3.Forward * (width / 2)));
            if (i >= 2) mesh.AddTriangle(first, first + i - 1, first + i);
        }
    }

    private Vertex Corner(Vector3 at) => new(at, Vector3.Up, color);
}
