using nkast.Aether.Physics2D.Dynamics;

namespace Vesk.Engine.Physics2D;

/// <summary>Moves its object in the XY plane. Its mass is the area of the 2D colliders on and under it.</summary>
public sealed class Body2D : Component
{
    /// <summary>It stays where its transform is put, and only pushes others.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Anchor?.Native.BodyType = Type;
        }
    }

    /// <summary>How sharply its spin dies, per second; without it a ball never stops rolling.</summary>
    [Authored] public float AngularDrag { get; init; } = 0.5f;

    internal Anchor2D? Anchor { get; private set; }

    private BodyType Type => IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;

    protected internal override void OnEnable()
    {
        Anchor = new Anchor2D(Transform);
        Anchor.Native.BodyType = Type;
        Anchor.Native.AngularDamping = AngularDrag;
        World2D.Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        World2D.Bodies.Remove(this);
        Anchor?.Remove();
        Anchor = null;
    }
}
