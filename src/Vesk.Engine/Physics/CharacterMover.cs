using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// A capsule that is walked by calls instead of forces: it slides along walls, steps onto kerbs and falls.
/// A body on the same object should be kinematic.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>Ground whose normal rises less than this is a wall: about 45 degrees.</summary>
    private const float GroundCosine = 0.7f;

    private float falling;

    /// <summary>What the last <see cref="Walk"/> came to.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Moves for this frame or step at a level velocity, under gravity.</summary>
    public void Walk(Vector3 velocity)
    {
        var seconds = Time.Delta;
        if (!Finite.CheckPlace(velocity, this, "velocity") || seconds <= 0 || !Ready()) return;

        falling = (IsGrounded ? 0 : falling) + PhysicsWorld.Gravity.Y * seconds;
        var path = (velocity with { Y = falling }) * seconds;
        var capsule = Shapes[0].World;
        var start = capsule.Position;
        var strides = Math.Clamp((int)MathF.Ceiling(path.Length() / (capsule.Radius / 2)), 1, 64);
        IsGrounded = false;
        for (var i = 0; i < strides; i++)
        {
            capsule.Position += path / strides;
            for (var round = 0; round < 4 && DeepestTouch(capsule) is { } touch; round++)
            {
                capsule.Position += WayOut(touch);
            }
        }

        Velocity = (capsule.Position - start) / seconds;
        Transform.Position = PoseBlending.TruePose(Transform).Position + capsule.Position - start;
    }

    /// <summary>
    /// Ground lifts straight up, so that standing on a slope is not sliding; a wall is never climbed.
    /// </summary>
    private Vector3 WayOut(Touch touch)
    {
        if (touch.Normal.Y >= GroundCosine)
        {
            IsGrounded = true;
            return Vector3.Up * (touch.Depth / touch.Normal.Y);
        }

        var level = touch.Normal.Flat;
        return touch.Normal.Y > 0 ? level * (touch.Depth / level.LengthSquared()) : touch.Normal * touch.Depth;
    }

    private Touch? DeepestTouch(in Convex capsule)
    {
        var simulation = Simulation.Current;
        var box = capsule.Bounds;
        Span<Touch> touches = stackalloc Touch[Touches.Most];
        Touch? deepest = null;
        foreach (var proxy in simulation.Near(box))
        {
            var shape = (ColliderShape)proxy;
            var other = shape.Collider;
            if (other.IsTrigger || other.Transform.IsWithin(Transform)) continue;
            if (!simulation.Contacts.MayTouch(this, other)) continue;

            foreach (ref readonly var piece in shape.PiecesIn(box))
            {
                foreach (var touch in touches[..Touches.Find(piece, capsule, walks: true, touches)])
                {
                    if (touch.Depth > (deepest?.Depth ?? 1e-4f)) deepest = touch;
                }
            }
        }

        return deepest;
    }
}
