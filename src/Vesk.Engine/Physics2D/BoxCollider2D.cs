/*
 * Supplies a rectangle's half extents to the base collider's Refresh, which scales them and asks
 * for the polygon.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Vesk.Engine.Physics2D;

/// <summary>A rectangle round its object's origin.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 HalfSize => Size / 2;

    /// <summary>
    /// The half size arrives already scaled and no smaller than Least.
    /// </summary>
    private protected override Shape MakeShape(Vector2 centre, Vector2 halfSize, float radians) =>
        new PolygonShape(PolygonTools.CreateRectangle(halfSize.X, halfSize.Y, centre.ToNative(), radians), Density);
}
