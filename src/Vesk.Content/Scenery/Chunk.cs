using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Scenery;

/// <summary>
/// What one of the <see cref="Groups"/> has in one square of ground: a single draw call, also where several plots
/// draw in the square.
/// </summary>
/// <param name="groundLevel">The height in the scene of its plot's own height 0.</param>
internal sealed class Chunk(string group, float groundLevel)
{
    /// <summary>Across the diagonal; larger glass is a wall of its own.</summary>
    private const float LargestPane = 8;

    private static readonly Material SeeThrough = Material.Transparent();

    public string Group => group;

    public MeshBuilder Mesh { get; } = new();

    public MeshBuilder Near { get; } = new();

    public MeshBuilder Far { get; } = new();

    public float GroundLevel => groundLevel;

    public bool IsEmpty => Mesh.TriangleCount + Near.TriangleCount == 0;

    /// <summary>Takes in what another has in the same square.</summary>
    public Chunk Absorb(Chunk other)
    {
        Mesh.Append(other.Mesh);
        Near.Append(other.Near);
        Far.Append(other.Far);
        return this;
    }

    /// <summary>Makes its meshes, and returns how to give them to an object.</summary>
    public Action<SceneObject> Finish(MeshBuilder scratch)
    {
        Mesh Merge(MeshBuilder own)
        {
            scratch.Clear().Append(own).Append(Mesh);
            return (Groups.IsFlat(group) ? scratch : scratch.ShadeFoot(1.2f, ground: groundLevel)).ToMesh(group);
        }

        return Drawn(Merge(Near), Merge(Far), group);
    }

    // Static, so that what it returns does not keep the builders alive.
    private static Action<SceneObject> Drawn(Mesh near, Mesh far, string group)
    {
        var shadow = Groups.IsFlat(group) ? null : Silhouette(far);
        return thing => thing.Add(new MeshRenderer
        {
            Mesh = near,
            FarMesh = far,
            ShadowMesh = shadow,
            CastsShadows = shadow is not null,
            FarDistance = Groups.DetailDistance(group),
            DrawDistance = far.TriangleCount == 0 ? Groups.DetailDistance(group) : float.PositiveInfinity,
            Material = group == Groups.Shade ? SeeThrough : Drawing.Painted(),
        });
    }

    /// <summary>Leaves out the windows and letters, which lie flat on walls and add nothing to a shadow.</summary>
    private static Mesh Silhouette(Mesh mesh)
    {
        var shadow = new Mesh(mesh.Name);
        var renumbered = new int[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var corner = mesh.Vertices[a];
            var isPane = corner.Gloss > 0 && MathF.Abs(corner.Normal.Y) < 0.01f
                && Vector3.Distance(corner.Position, mesh.Vertices[c].Position) < LargestPane;
            if (isPane || corner.Glow != 0) continue;

            shadow.AddTriangle(Kept(a), Kept(b), Kept(c));
        }

        // A copy has none of the spare room that growing left.
        return new Mesh(shadow.Name, shadow.Vertices, shadow.Indices.ToArray());

        int Kept(int index) =>
            (renumbered[index] > 0 ? renumbered[index] : renumbered[index] = shadow.Add(mesh.Vertices[index]) + 1) - 1;
    }
}
