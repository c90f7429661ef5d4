using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vesk.Engine.Physics.Shapes;

/// <summary>
/// A collider's entry in the library's tree. A mesh has one for each triangle, other colliders have one.
/// </summary>
internal class ColliderShape(Collider collider, Convex own) : RigidBodyShape, IRayCastable
{
    private Convex world;

    public Collider Collider { get; } = collider;

    /// <summary>The solid in the collider's own frame, scale included.</summary>
    public Convex Own { get; set; } = own;

    /// <summary>The solid about its body's centre of mass; in the world when it has no body.</summary>
    public Convex Local { get; set; }

    public ref readonly Convex World => ref world;

    /// <summary>The convex pieces that may lie in a world box. Good until the next call.</summary>
    public virtual ReadOnlySpan<Convex> PiecesIn(in JBoundingBox box) => new(in world);

    /// <summary>A number that the solver keeps a piece's contacts under.</summary>
    public virtual ulong KeyOf(in Convex piece) => ShapeId;

    public virtual bool Meet(in Convex mover, Vector3 direction, float reach, out Meeting meeting) =>
        Sweeps.Meet(mover, direction, reach, world, out meeting);

    /// <summary>The library calls this after every move, which keeps <see cref="World"/> fresh for nothing.</summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        world = Local.Within(position, orientation);
        box = world.Bounds;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Local.SupportMap(Local.DirectionToLocal(direction), out result);
        result = Local.ToWorld(result);
    }

    public override void GetCenter(out JVector point) => point = Local.Position;

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var met = Meet(Convex.Round(origin, 0), direction, float.MaxValue, out var meeting);
        normal = meeting.Normal;
        lambda = meeting.Distance;
        return met;
    }
}
