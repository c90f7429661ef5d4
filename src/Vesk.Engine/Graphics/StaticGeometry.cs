/*
 * Bakes the mesh renderers below a root into joined meshes held by new children of that root.
 * Merge groups the parts by square, material and drawing settings, and Append copies a part's
 * vertices and matching triangles into the root's space. A part with several materials joins
 * several groups and gives each only the sub-meshes drawn with that material.
 */
namespace Vesk.Engine.Graphics;

/// <summary>Merges things that never move into few meshes.</summary>
public static class StaticGeometry
{
    /// <summary>
    /// Switches off the plain mesh renderers below an object and gives it children that draw the same: one for each
    /// square of ground and way of being drawn. The squares keep culling useful.
    /// </summary>
    public static void Merge(SceneObject root, float cellSize = 48)
    {
        // Made a list at once, since the last loop must switch off these parts and not search
        // again, when the merged children could turn up too.
        var parts = root.AllInChildren<MeshRenderer>()
            .Where(part => part is { Enabled: true, Mesh: not null } and not SkinnedMeshRenderer)
            .ToList();
        // Distinct keeps a part that repeats a material from joining the same group twice.
        // Rounding centres the squares on multiples of the cell size: at 48, a centre at X 70
        // gives 1.46 and falls in cell 1.
        var groups = parts.SelectMany(part => part.Materials.Distinct(), (part, material) => (part, material)).GroupBy(
            pair => (
                Cell: Vector2.Round(pair.part.Bounds.Center.XZ / cellSize), Material: pair.material,
                pair.part.Object.Layer, pair.part.CastsShadows, pair.part.ReceivesShadows, pair.part.DrawDistance),
            pair => pair.part);

        var toRoot = Projections.Inverse(root.Transform.Matrix);
        foreach (var group in groups)
        {
            var chunk = root.Child($"Merged {group.Key.Cell.X} {group.Key.Cell.Y}");
            chunk.Layer = group.Key.Layer;
            chunk.Add(new MeshRenderer
            {
                Mesh = Join(part => part.Mesh!),
                FarMesh = group.Any(part => part.FarMesh is not null) ? Join(part => part.FarMesh ?? part.Mesh!) : null,
                FarDistance = group.Min(part => part.FarDistance),
                ShadowMesh = group.Any(part => part.ShadowMesh is not null)
                    ? Join(part => part.ShadowMesh ?? part.Mesh!)
                    : null,
                Material = group.Key.Material,
                CastsShadows = group.Key.CastsShadows,
                ReceivesShadows = group.Key.ReceivesShadows,
                DrawDistance = group.Key.DrawDistance,
            });

            Mesh Join(Func<MeshRenderer, Mesh> pick)
            {
                var joined = new Mesh(chunk.Name);
                // A part without a far or shadow mesh lends its plain one through pick, so it is
                // not missing from the joined mesh.
                foreach (var part in group) Append(joined, part, pick(part), group.Key.Material, toRoot);
                return joined;
            }
        }

        foreach (var part in parts) part.Enabled = false;
    }

    private static void Append(Mesh joined, MeshRenderer part, Mesh mesh, Material material, in Matrix4x4 toRoot)
    {
        var matrix = part.Transform.Matrix * toRoot;
        // The inverse transpose keeps normals upright to stretched surfaces: doubling X turns (1,
        // 1, 0) towards (0.5, 1, 0).
        var forNormals = Matrix4x4.Transpose(Projections.Inverse(matrix));
        var first = joined.Vertices.Length;
        foreach (var vertex in mesh.Vertices)
        {
            joined.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            });
        }

        // A mirroring matrix turns triangles inside out, so their last two corners swap places: 0,
        // 1, 2 becomes 0, 2, 1.
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            if (part.MaterialOf(subMesh) != material) continue;

            var (start, count) = mesh.SubMesh(subMesh);
            for (var i = start; i < start + count; i += 3)
            {
                joined.AddTriangle(
                    first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
            }
        }
    }
}
