using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>What a <see cref="Joint"/> leaves free.</summary>
public enum JointKind
{
    /// <summary>A shoulder: the axis swings within a cone and twists about itself.</summary>
    Ball,

    /// <summary>A knee: it turns about the axis only.</summary>
    Hinge,

    /// <summary>A wheel's strut: it slides along the axis against a spring and does not turn.</summary>
    Strut,
}

/// <summary>
/// Ties its object's body to another body, or to the world. The pose of the first step is the rest from which limits
/// count. The two bodies do not collide with each other.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>Metres by which a joint that snaps back may open.</summary>
    private const float Slack = 0.05f;

    private readonly List<Constraint> constraints = [];
    private (Vector3 Position, Quaternion Rotation)? rest;
    private (Body? Own, Body? Other, int OwnRevision, int OtherRevision, float Seconds, float MassScale) built;

    [Authored] public JointKind Type { get; set; }

    [Authored] public Body? Connected { get; set; }

    /// <summary>The pivot, in local space.</summary>
    [Authored] public Vector3 Anchor { get; set; }

    /// <summary>In local space: along a ball joint's limb, a hinge's pin, or a strut's travel.</summary>
    [Authored] public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>Degrees from its rest that a ball joint's axis may swing.</summary>
    [Authored] public float Swing { get; set; } = 45;

    /// <summary>The least and the most: degrees about the axis, or a strut's metres along it.</summary>
    [Authored] public Vector2 Limits { get; set; } = new(-30, 30);

    /// <summary>A strut's newtons for each metre.</summary>
    [Authored] public float Spring { get; set; }

    /// <summary>A strut's newtons for each metre a second.</summary>
    [Authored] public float Damper { get; set; }

    /// <summary>The spring and the damper act as if both bodies were this many times lighter.</summary>
    [Authored] public float MassScale { get; set; } = 1;

    /// <summary>How fast the joint's turning dies away, per second; it is what lets a ragdoll lie still.</summary>
    [Authored] public float Stiffness { get; set; } = 8;

    /// <summary>Puts the body back at the pivot when a hard hit has torn the joint open.</summary>
    [Authored] public bool SnapsBack { get; set; }

    public Body? Body => Object.First<Body>();

    /// <summary>Before each step: rebuilds the constraints when a body came, went or changed, then damps.</summary>
    internal void Prepare(Simulation simulation, float seconds)
    {
        var own = Body;
        var wanted = (own, Connected, own?.Motion.Revision ?? 0, Connected?.Motion.Revision ?? 0, seconds, MassScale);
        if (wanted != built)
        {
            Untie();
            built = wanted;
            if (own is { Motion.IsJoined: true } && own != Connected && Connected?.Motion.IsJoined != false)
            {
                Tie(simulation, own.Motion, seconds);
            }
        }

        if (constraints.Count == 0 || Type == JointKind.Strut) return;
        if (own is not { IsKinematic: false, IsAsleep: false }) return;

        Damp(own.Motion, Connected?.Motion, seconds);
        if (SnapsBack) Close(own.Motion);
    }

    protected internal override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected internal override void OnDisable()
    {
        Simulation.Current.Joints.Remove(this);
        Untie();
        built = default;
    }

    private (Vector3 Position, Quaternion Rotation) Frame() =>
        Connected?.Motion is { } other ? (other.Origin, other.Facing) : (Vector3.Zero, Quaternion.Identity);

    private (Vector3 Position, Quaternion Rotation) RestInWorld()
    {
        var (origin, facing) = Frame();
        return (origin + facing * rest!.Value.Position, facing * rest.Value.Rotation);
    }

    private void Tie(Simulation simulation, BodyMotion own, float seconds)
    {
        var frame = Frame();
        rest ??= (frame.Rotation.Inverted * (own.Origin - frame.Position), frame.Rotation.Inverted * own.Facing);

        // The library takes the present pose for the rest, so the body stands there while the constraints are made.
        var (origin, facing) = RestInWorld();
        var present = own.Rigid.Data;
        own.Rigid.Data.Position = origin + facing * own.LocalCentre;
        own.Rigid.Data.Orientation = facing;
        Constrain(
            Connected?.Motion.Rigid ?? simulation.World.NullBody,
            own.Rigid,
            origin + facing * (Anchor * Transform.WorldScale),
            facing * (Axis == Vector3.Zero ? Vector3.Up : Axis.Normalized),
            seconds);
        own.Rigid.Data.Position = present.Position;
        own.Rigid.Data.Orientation = present.Orientation;
        own.JoinedTo = Connected;
    }

    private void Constrain(RigidBody other, RigidBody own, Vector3 pivot, Vector3 axis, float seconds)
    {
        if (Type == JointKind.Strut)
        {
            Make<PointOnLine>().Initialize(axis, pivot, pivot, LinearLimit.FromMinMax(Limits.X, Limits.Y));
            Make<FixedAngle>().Initialize();
            if (Spring + Damper <= 0 || MassScale <= 0) return;

            var servo = Make<LinearAxisServo>();
            servo.Initialize(axis, pivot, pivot);
            servo.Softness = 1 / (MassScale * (seconds * Spring + Damper));
            servo.Bias = seconds * Spring / (seconds * Spring + Damper);
            servo.MaximumForce = 1e9f;
            return;
        }

        Make<BallSocket>().Initialize(pivot);
        if (Type == JointKind.Hinge)
        {
            Make<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(Limits.X, Limits.Y));
            return;
        }

        Make<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(Swing, 1, 179)));
        Make<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(Limits.X, Limits.Y));

        T Make<T>() where T : Constraint, new()
        {
            var constraint = own.World.CreateConstraint<T>(other, own);
            constraints.Add(constraint);
            return constraint;
        }
    }

    private void Untie()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid) constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        built.Own?.Motion.JoinedTo = null;
    }

    private void Damp(BodyMotion own, BodyMotion? other, float seconds)
    {
        var turning = own.Spin - (other?.Spin ?? Vector3.Zero);
        var give = Vector3.Dot(turning, own.SpinFrom(turning) + (other?.SpinFrom(turning) ?? Vector3.Zero));
        if (give < 1e-9f) return;

        var impulse = turning * (turning.LengthSquared() / give * Scalar.Decay(Stiffness, seconds));
        own.Nudge(Vector3.Zero, -own.SpinFrom(impulse));
        other?.Nudge(Vector3.Zero, other.SpinFrom(impulse));
    }

    private void Close(BodyMotion own)
    {
        var (origin, facing) = RestInWorld();
        var anchor = Anchor * Transform.WorldScale;
        var gap = origin + facing * anchor - (own.Origin + own.Facing * anchor);
        if (gap.Length() > Slack) own.Shift(own.Centre + gap - gap.Limited(Slack), own.Facing);
    }
}
