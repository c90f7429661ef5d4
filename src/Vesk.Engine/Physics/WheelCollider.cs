using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// Where a wheel stands. The load is in newtons; a slip is 0 while the tyre grips and 1 or more in a skid.
/// </summary>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SideSlip)
{
    /// <summary>0 while the tyre grips, 1 in a full skid: for marks, smoke and squeal.</summary>
    public float Skid => Scalar.Fraction(0.12f, 0.45f, MathF.Abs(ForwardSlip) + MathF.Abs(SideSlip));
}

/// <summary>
/// A sprung wheel that carries the nearest body above it on a ray. Put it where the wheel's centre is when the car
/// stands still: the spring is sized from the body's mass, so any car rests at that height.
/// </summary>
public sealed class WheelCollider : Component
{
    private BodyMotion? carried;
    private float roll;

    public WheelCollider() => Tyre = new Tyre(this);

    /// <summary>Metres, whatever the object's scale.</summary>
    [Authored] public float Radius { get; set; } = 0.35f;

    [Authored] public float Mass { get; set; } = 20;

    /// <summary>Metres that the wheel can rise from its rest before it meets the stop.</summary>
    [Authored] public float Travel { get; set; } = 0.16f;

    /// <summary>Bounces a second: 1.2 is a soft van, 2 a sports car.</summary>
    [Authored] public float Frequency { get; set; } = 1.5f;

    /// <summary>1 settles without a bounce.</summary>
    [Authored] public float Damping { get; set; } = 0.5f;

    /// <summary>The most that the tyre can push along the ground, as a multiple of its load.</summary>
    [Authored] public float Grip { get; set; } = 1.2f;

    /// <summary>
    /// How much of the true lean and dive the tyre's push gives. Under 0.5 a car slides rather than tips.
    /// </summary>
    [Authored] public float Lean { get; set; } = 0.4f;

    /// <summary>A visible wheel, with its axle along X, that is given <see cref="Pose"/> every frame.</summary>
    [Authored] public Transform? Model { get; set; }

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set => field = Finite.Check(value, this, "motor torque") ? value : 0; }

    /// <summary>Newton metres; infinity locks the wheel.</summary>
    public float BrakeTorque { get; set => field = value > 0 ? MathF.Min(value, 1e9f) : 0; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set => field = Finite.Check(value, this, "steer angle") ? value : 0; }

    public float Rpm => Tyre.RimSpeed / Radius * 60 / MathF.Tau;

    /// <summary>Null while the wheel is in the air.</summary>
    public WheelHit? Ground => Tyre.Hit;

    /// <summary>The wheel in the world as it should be seen: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose =>
        (Transform.Position + Transform.Up * Rise, Transform.Rotation * Turn);

    internal Tyre Tyre { get; }

    private float Rise => Scalar.Blend(Tyre.LastRise, Tyre.Rise, Time.InPhysicsStep ? 1 : Time.StepFraction);

    private Quaternion Turn => Quaternion.CreateFromYawPitchRoll(SteerAngle * Scalar.ToRadians, roll, 0);

    /// <summary>Stops the wheel's spin.</summary>
    public void Halt() => Tyre.RimSpeed = 0;

    protected internal override void OnEnable()
    {
        carried = Object.FirstInParents<Body>()?.Motion;
        carried?.Wheels.Add(Tyre);
        Tyre.Reset();
    }

    protected internal override void OnStart()
    {
        // The body may have been added after the wheel.
        if (carried is null) OnEnable();
    }

    protected internal override void OnFrame()
    {
        if (carried is { IsAwake: true }) roll = (roll + Tyre.RimSpeed / Radius * Time.Delta) % MathF.Tau;
        if (Model is null) return;

        // Most wheels are posed in their parent's space, which needs no world matrix.
        if (Model.Parent == Transform) Model.SetLocalPose(Vector3.Up * Rise, Turn);
        else Model.SetPose(Pose.Position, Pose.Rotation);
    }

    protected internal override void OnDisable()
    {
        carried?.Wheels.Remove(Tyre);
        if (carried is { IsJoined: true }) carried.Wake();
        Tyre.Reset();
    }
}
