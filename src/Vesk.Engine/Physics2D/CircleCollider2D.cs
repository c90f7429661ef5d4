using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vesk.Engine.Physics2D;

/// <summary>A disc; under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored] public float Radius { get; set; } = 0.5f;

    private protected override Vector2 HalfSize => new(Radius);

    private protected override Shape MakeShape(Vector2 centre, Vector2 halfSize, float radians) =>
        new CircleShape(MathF.Max(halfSize.X, halfSize.Y), Density) { Position = centre.ToNative() };
}
