using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics;

/// <summary>A sphere; it grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    [Authored] public Vector3 Centre { get; set => Resize(ref field, value); }

    private protected override void Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale * Radius);
        BuildOne(Convex.Round(Centre * scale, MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, Thinnest))));
    }
}
