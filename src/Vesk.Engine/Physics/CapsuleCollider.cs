using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics;

/// <summary>
/// A capsule along its object's up axis. On a body that cannot tip over it walks: edges up to 0.7 of its radius high,
/// such as kerbs, lift it instead of stopping it.
/// </summary>
public class CapsuleCollider : Collider
{
    [Authored] public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored] public float Height { get; set => Resize(ref field, value); } = 2;

    [Authored] public Vector3 Centre { get; set => Resize(ref field, value); }

    private protected override void Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(size.X, size.Z), Thinnest);
        BuildOne(Convex.Round(Centre * scale, radius, MathF.Max(0, Height * size.Y / 2 - radius)));
    }
}
