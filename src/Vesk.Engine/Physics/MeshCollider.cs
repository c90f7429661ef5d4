using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// A surface of two-sided triangles, or the convex hull of its vertices. Only the hull has an inside, so a body that
/// moves freely wants that. After changing an array in place, set it again.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Authored] public Vector3[] Vertices { get; set => Resize(ref field, value); } = [];

    /// <summary>Three for each triangle; a hull needs none.</summary>
    [Authored] public int[] Indices { get; set => Resize(ref field, value); } = [];

    [Authored] public bool IsConvex { get; set => Resize(ref field, value); }

    private protected override bool KeepsItsShape => false;

    private protected override void Build(Vector3 scale)
    {
        Shapes.Clear();
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(Thinnest)), scale);
        var corners = Array.ConvertAll(Vertices, vertex => vertex * scale);
        if (corners.Length == 0 || !corners.All(corner => Finite.CheckPlace(corner, this, "vertex"))) return;

        if (IsConvex)
        {
            BuildOne(Convex.Hull(corners));
            return;
        }

        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (corners[Indices[i]], corners[Indices[i + 1]], corners[Indices[i + 2]]);
            var hasArea = Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f;
            if (hasArea) Shapes.Add(new ColliderShape(this, Convex.Triangle(a, b, c)));
        }
    }
}
