using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Vesk.Engine.Physics2D;

/// <summary>A solid shape in the XY plane. It follows scale and joins the nearest 2D body above it.</summary>
public abstract class Collider2D : Component
{
    private protected const float Density = 1;

    /// <summary>Half the least width that a shape keeps, even while it grows from a scale of 0.</summary>
    private protected const float Least = 0.01f;

    private Anchor2D? ownAnchor;
    private Anchor2D? anchor;
    private Fixture? fixture;
    private Vector4 placement;
    private float angle;

    [Authored] public float Friction { get; init; } = 0.4f;

    [Authored] public float Bounce { get; init; }

    /// <summary>Null for a collider that stands still.</summary>
    public Body2D? Body { get; private set; }

    /// <summary>Half its width and height before scaling.</summary>
    private protected abstract Vector2 HalfSize { get; }

    /// <summary>Brings the simulated shape up to date with the object.</summary>
    internal void Refresh()
    {
        Body = Object.FirstInParents<Body2D>() is { IsLive: true } body ? body : null;
        var wanted = Body?.Anchor ?? (ownAnchor ??= new Anchor2D(Transform));

        // Outside a step the transform shows a blended pose, which must not get into the simulation.
        if (wanted == anchor && !Time.InPhysicsStep) return;

        ownAnchor?.ReadTransform();
        var frame = Body?.Transform ?? Transform;
        var offset = frame.ToLocalDirection(Transform.Position - frame.Position).XY;
        var half = Vector2.Max(Vector2.Abs(HalfSize * Transform.WorldScale.XY), new Vector2(Least));
        var newPlacement = new Vector4(offset, half.X, half.Y);
        var newAngle = Anchor2D.AngleOf(frame.ToLocalDirection(Transform.Right));
        var change = Vector4.Distance(newPlacement, placement) + MathF.Abs(newAngle - angle);
        if (!float.IsFinite(change))
        {
            GameLog.Error("A size or pose that is not finite was refused.", this);
            Enabled = false;
        }
        else if (wanted != anchor || change > 1e-3f)
        {
            RemoveFixture();
            (anchor, placement, angle) = (wanted, newPlacement, newAngle);
            fixture = anchor.Native.CreateFixture(MakeShape(offset, half, angle));
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounce);
            anchor.Native.Awake = true;
        }
    }

    protected internal override void OnEnable() => World2D.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        World2D.Colliders.Remove(this);
        RemoveFixture();
        ownAnchor?.Remove();
        ownAnchor = null;
    }

    private protected abstract Shape MakeShape(Vector2 centre, Vector2 halfSize, float radians);

    private void RemoveFixture()
    {
        if (anchor?.Native.World is not null)
        {
            anchor.WakeNeighbours();
            anchor.Native.Remove(fixture);
        }

        (anchor, fixture) = (null, null);
    }
}
