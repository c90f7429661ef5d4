using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Content.Scenery;

/// <summary>
/// The ground on which scenery is laid out. It gathers what is drawn into chunks with a near and a far mesh, notes
/// colliders and props, and ends as a <see cref="Landscape"/>. The same seed gives the same scenery.
/// </summary>
public sealed class Plot
{
    private static readonly Vector2 ChunkSize = new(42, 37.5f);

    private readonly Dictionary<(string Group, int X, int Z), Chunk> chunks = [];
    private readonly Dictionary<object, int> dealt = [];
    private readonly Landscape landscape = new();
    private readonly Random random;
    private readonly float groundLevel;
    private Chunk chunk;
    private Matrix4x4 placement;

    /// <param name="groundLevel">The height in the scene of the plot's own height 0.</param>
    public Plot(int seed, float groundLevel = 0)
    {
        (random, this.groundLevel) = (new Random(seed), groundLevel);
        chunk = ChunkAt(Groups.Ground, Vector3.Zero);
        Enter(chunk, Matrix4x4.CreateTranslation(0, groundLevel, 0));
    }

    /// <summary>What is seen from any distance.</summary>
    public MeshBuilder Mesh => chunk.Mesh;

    /// <summary>Detail that is seen only from close by.</summary>
    public MeshBuilder Near => chunk.Near;

    /// <summary>What stands in for <see cref="Near"/> from afar, and casts its shadow.</summary>
    public MeshBuilder Far => chunk.Far;

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[random.Next(items.Length)];

    /// <summary>The items in turn, so that neighbours differ.</summary>
    public T Deal<T>(T[] items)
    {
        var next = dealt.TryGetValue(items, out var last) ? last + 1 : random.Next(items.Length);
        dealt[items] = next;
        return items[next % items.Length];
    }

    /// <summary>
    /// Begins a thing: until the scope ends, all is placed about it and goes into its chunk of a group.
    /// </summary>
    public Scope Put(string group, float x, float z, float yaw = 0, float y = 0)
    {
        var scope = At(new Vector3(x, y, z), yaw);
        Enter(ChunkAt(group, placement.Translation), placement);
        return scope;
    }

    /// <summary>Chooses the chunk as <see cref="Put"/> does, and leaves the placement as it is.</summary>
    public Scope Around(string group, float x, float z)
    {
        var scope = new Scope(this, chunk, placement);
        Enter(ChunkAt(group, Vector3.Transform(new Vector3(x, 0, z), placement)), placement);
        return scope;
    }

    /// <summary>Moves on to a part of the present thing.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1)
    {
        var scope = new Scope(this, chunk, placement);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Scalar.ToRadians);
        Enter(chunk, (local with { Translation = position }) * placement);
        return scope;
    }

    /// <summary>A box to run into, standing on its foot.</summary>
    public void Solid(Vector3 foot, Vector3 size, int layer = Layers.Buildings) =>
        Collider(foot, layer, () => new BoxCollider { Size = size, Centre = Vector3.Up * (size.Y / 2) });

    /// <summary>A solid box that is also drawn closed, so that what lies behind it need not be.</summary>
    public void Mass(Vector3 foot, Vector3 size)
    {
        Solid(foot, size);
        if (Vector3.Transform(foot, placement).Y > groundLevel + 0.5f) return;

        Piece(chunk.Group, "Occluder", foot, 0, thing => thing.Add(new Occluder { Size = size }));
    }

    /// <summary>Something round to run into. Its rounded foot is sunk, so that nothing wedges under it.</summary>
    public void Post(Vector3 foot, float radius, float height, int layer = Layers.Props)
    {
        var centre = Vector3.Up * ((height - radius) / 2);
        Collider(foot, layer, () => new CapsuleCollider { Radius = radius, Height = height + radius, Centre = centre });
    }

    public void Hull(Vector3[] points, int layer = Layers.Buildings) =>
        Collider(Vector3.Zero, layer, () => new MeshCollider { Vertices = points, IsConvex = true });

    /// <summary>A flat face to stand on, which may be concave; all of them become one collider.</summary>
    public void Footing(params ReadOnlySpan<Vector3> ring)
    {
        foreach (var index in Outline.Triangles(ring)) landscape.Footing.Add(Vector3.Transform(ring[index], placement));
    }

    /// <summary>Notes a rectangle about a point as built on, for maps.</summary>
    public void Footprint(Vector3 centre, float width, float depth) => landscape.Footprints.Add(Array.ConvertAll(
        Outline.Level(Outline.Rectangle(width, depth), 0), corner => Vector3.Transform(centre + corner, placement)));

    public void Prop(PropKind kind, float x, float z, float yaw = 0) =>
        Piece(Groups.Props, kind.Name, new Vector3(x, 0, z), yaw, kind.Equip);

    /// <summary>An object of its own, which is equipped anew in each scene that the landscape is added to.</summary>
    public void Piece(string group, string name, Vector3 at, float yaw, Action<SceneObject> equip)
    {
        var turn = Quaternion.FromYaw(MathF.Atan2(placement.M31, placement.M33) * Scalar.ToDegrees + yaw);
        landscape.Pieces.Add(new Piece(group, name, Vector3.Transform(at, placement), turn, equip));
    }

    public Landscape Finish() => Landscape.Join([Draft()]);

    /// <summary>
    /// All that it holds, with its chunks not yet made into meshes: <see cref="Landscape.Join"/> makes them, once it
    /// has put together the chunks of all plots that draw in the same square.
    /// </summary>
    internal Landscape Draft()
    {
        landscape.Drafts.AddRange(chunks.Where(entry => !entry.Value.IsEmpty));
        return landscape;
    }

    private void Collider(Vector3 at, int layer, Func<Collider> make) =>
        Piece(chunk.Group, "Solid", at, 0, thing => thing.OnLayer(layer).Add(make()));

    private Chunk ChunkAt(string group, Vector3 point)
    {
        var key = (group, (int)MathF.Floor(point.X / ChunkSize.X), (int)MathF.Floor(point.Z / ChunkSize.Y));
        if (!chunks.TryGetValue(key, out var found)) chunks[key] = found = new Chunk(group, groundLevel);
        return found;
    }

    private void Enter(Chunk next, Matrix4x4 frame)
    {
        (chunk, placement) = (next, frame);
        Mesh.Placement = Near.Placement = Far.Placement = frame;
    }

    /// <summary>Returns to the chunk and placement of before when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly (Plot Plot, Chunk Chunk, Matrix4x4 Placement) before;

        internal Scope(Plot plot, Chunk chunk, Matrix4x4 placement) => before = (plot, chunk, placement);

        public void Dispose() => before.Plot.Enter(before.Chunk, before.Placement);
    }
}
