using Vesk.Content.Kit;
using Vesk.Engine.Physics;

namespace Vesk.Content.Scenery;

/// <summary>Finished scenery. Its meshes are shared, so it can be kept and added to any number of scenes.</summary>
public sealed class Landscape
{
    /// <summary>The ground plans of its buildings.</summary>
    public List<Vector3[]> Footprints { get; private init; } = [];

    internal List<Piece> Pieces { get; private init; } = [];

    /// <summary>The corners of the triangles that can be stood on.</summary>
    internal List<Vector3> Footing { get; private init; } = [];

    /// <summary>Chunks not yet made into meshes, by their group and square.</summary>
    internal List<KeyValuePair<(string Group, int X, int Z), Chunk>> Drafts { get; } = [];

    /// <summary>
    /// Puts the parts together. Chunks that several parts have in the same square are made into one, since each is a
    /// draw call of its own: districts side by side share many squares.
    /// </summary>
    public static Landscape Join(Landscape[] parts)
    {
        var squares = parts.SelectMany(part => part.Drafts)
            .GroupBy(draft => (draft.Key, draft.Value.GroundLevel), draft => draft.Value)
            .ToArray();
        var chunks = new Piece[squares.Length];
        Parallel.For(0, squares.Length, () => new MeshBuilder(), (i, _, scratch) =>
        {
            var ((group, x, z), level) = squares[i].Key;
            var chunk = squares[i].Aggregate(new Chunk(group, level), (whole, part) => whole.Absorb(part));
            chunks[i] = new Piece(group, $"Chunk {x} {z}", Vector3.Zero, Quaternion.Identity, chunk.Finish(scratch));
            return scratch;
        }, _ => { });

        return new Landscape
        {
            Footprints = [.. parts.SelectMany(part => part.Footprints)],
            Pieces = [.. parts.SelectMany(part => part.Pieces), .. chunks],
            Footing = [.. parts.SelectMany(part => part.Footing)],
        };
    }

    /// <summary>Makes a child for each of the <see cref="Groups"/> in use, with its things below it.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        foreach (var group in Pieces.GroupBy(piece => piece.Group))
        {
            var folder = parent.Child(group.Key);
            foreach (var piece in group) piece.Equip(folder.Child(piece.Name, piece.Position, piece.Rotation));
        }

        parent.Child("Footing").OnLayer(Layers.Ground)
            .Add(new MeshCollider { Vertices = [.. Footing], Indices = [.. Enumerable.Range(0, Footing.Count)] });
        return parent;
    }
}

/// <summary>One object of a landscape: a chunk, a collider or a prop.</summary>
internal sealed record Piece(
    string Group, string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject> Equip);
