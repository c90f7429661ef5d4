/*
 * Builds one convex box from the authored size and centre, with scale already multiplied in.
 */
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics;

/// <summary>A box, in its object's local space.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    [Authored] public Vector3 Centre { get; set => Resize(ref field, value); }

    private protected override void Build(Vector3 scale)
    {
        // A negative size or scale still gives positive halves: 2 at scale -3 becomes 3, and
        // Thinnest is the least.
        var half = Vector3.Max(Vector3.Abs(Size * scale) / 2, new Vector3(Thinnest));
        BuildOne(Convex.Box(Centre * scale, half, Quaternion.Identity));
    }
}
