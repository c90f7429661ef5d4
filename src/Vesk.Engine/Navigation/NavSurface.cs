using Vesk.Engine.Physics;

namespace Vesk.Engine.Navigation;

/// <summary>
/// The navigation mesh of one storey, baked from its scene's still colliders when it starts or is first asked.
/// What lies within a step of its object's height is floor; what rises above that is in the way.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>A box's twelve triangles; in a corner's number, the three bits say +X, +Y and +Z.</summary>
    private static readonly int[] BoxTriangles =
        [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5];

    private NavMesh? mesh;

    /// <summary>Whose colliders count. Triggers, and whatever has a body or an agent, never do.</summary>
    [Authored] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Metres that paths keep from walls and edges.</summary>
    [Authored] public float AgentRadius { get; set; } = 0.5f;

    /// <summary>What is higher than this above the floor is walked under.</summary>
    [Authored] public float AgentHeight { get; set; } = 2;

    [Authored] public float StepHeight { get; set; } = 0.4f;

    internal NavMesh Mesh => mesh ??= Bake();

    protected internal override void OnEnable() => Paths.Surfaces.Add(this);

    protected internal override void OnStart() => mesh ??= Bake();

    protected internal override void OnDisable() => Paths.Surfaces.Remove(this);

    private static void Add(NavMeshBaker baker, Collider collider)
    {
        switch (collider)
        {
            case BoxCollider box:
                baker.AddConvex(Faces(Bounds.Around(box.Centre, box.Size), box.Transform.Matrix));
                break;
            case MeshCollider { IsConvex: false } surface:
                foreach (var face in Faces(surface.Vertices, surface.Indices, surface.Transform.Matrix))
                {
                    baker.AddConvex([face]);
                }

                break;
            case MeshCollider { Indices.Length: > 0 } hull:
                baker.AddConvex(Faces(hull.Vertices, hull.Indices, hull.Transform.Matrix));
                break;
            default:
                baker.AddConvex(Faces(collider.Bounds, Matrix4x4.Identity));
                break;
        }
    }

    private static IEnumerable<FloorTriangle> Faces(Bounds box, Matrix4x4 toWorld)
    {
        var corners = Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
        return Faces([.. corners], BoxTriangles, toWorld);
    }

    private static IEnumerable<FloorTriangle> Faces(Vector3[] vertices, int[] indices, Matrix4x4 toWorld) => indices
        .Select(index => Vector3.Transform(vertices[index], toWorld))
        .Chunk(3)
        .Where(face => face.Length == 3 && face.All(corner => corner.AllFinite))
        .Select(face => new FloorTriangle(face[0], face[1], face[2]));

    private NavMesh Bake()
    {
        var baker = new NavMeshBaker(this);
        foreach (var collider in Stage.All<Collider>().Where(Counts)) Add(baker, collider);
        return baker.Bake();
    }

    private bool Counts(Collider collider) => collider is { Enabled: true, IsTrigger: false, Body: null }
        && collider.Object.Scene == Object.Scene
        && Layers.Contains(collider.Object.Layer)
        && collider.Object.FirstInParents<NavAgent>() is null;
}
