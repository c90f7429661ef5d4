using Vesk.Engine.Physics;

namespace Vesk.Engine.Vehicles;

/// <summary>
/// Turns pedals and a steering wheel into the torques and angles of the wheel colliders below its body. It is tuned
/// for play, not truth: all wheels drive, none spins or locks unless the handbrake asks, and the car seeks its wheels.
/// </summary>
public abstract class Car : Component
{
    /// <summary>Newtons at the tyres for each newton metre of the engine, from a standstill.</summary>
    private const float Leverage = 26;

    private const float ReverseSpeed = 9;

    /// <summary>Metres a second squared that the engine takes off while the car coasts.</summary>
    private const float EngineBraking = 1.6f;

    private readonly Gearbox gearbox = new();
    private readonly CarBalance balance = new();
    private float wheelbase;

    /// <summary>Metres along the car from its body's origin to the middle of its rear wheels.</summary>
    private float rearAxle;
    private float geared;

    /// <summary>Each wheel's metres to the right of the car's middle, and whether it steers.</summary>
    private (float Side, bool Steers)[] layout = [];

    /// <summary>0 while the rear tyres hold, 1 while the handbrake has them sliding.</summary>
    private float looseness;

    /// <summary>Newton metres. 0.23 for each kilogram of the car gives 100 km/h in about six seconds.</summary>
    [Authored] public float MaxTorque { get; set; } = 300;

    /// <summary>Metres a second.</summary>
    [Authored] public float MaxSpeed { get; set; } = 38;

    /// <summary>The hardest cornering, in g: 1.1 is a lorry, 1.9 a racer.</summary>
    [Authored] public float Grip { get; set; } = 1.5f;

    /// <summary>The hardest braking, in metres a second squared.</summary>
    [Authored] public float Braking { get; set; } = 12;

    /// <summary>Degrees at full lock; the faster the car, the less of it is used.</summary>
    [Authored] public float SteerLock { get; set; } = 36;

    [Authored] public int Gears { get; set; } = 5;

    [Authored] public float MinEngineSpeed { get; set; } = 850;

    [Authored] public float MaxEngineSpeed { get; set; } = 6500;

    /// <summary>A distance and a height from which the chase camera follows this car, in place of its own.</summary>
    [Authored] public Vector2? ChasedFrom { get; set; }

    public Body Body => field ??= Object.First<Body>() ?? throw new InvalidOperationException($"{this} needs a body.");

    public WheelCollider[] Wheels => field ??= Object.AllInChildren<WheelCollider>(inactiveToo: true);

    /// <summary>From 0 to 1, like the brake and the handbrake.</summary>
    public float Throttle { get; set; }

    public float Brake { get; set; }

    public float Handbrake { get; set; }

    /// <summary>From -1, full left, to 1.</summary>
    public float Steer { get; set; }

    public bool IsReversing { get; set; }

    /// <summary>0 is first gear.</summary>
    public int Gear { get => gearbox.Gear; set => gearbox.Gear = value; }

    /// <summary>Revolutions a minute.</summary>
    public float EngineSpeed
    {
        get => Scalar.Blend(MinEngineSpeed, MaxEngineSpeed, Revs);
        set => gearbox.Revs = Scalar.Fraction(MinEngineSpeed, MaxEngineSpeed, value);
    }

    /// <summary>From 0 at idle to 1 at the limit: what the engine's pitch follows.</summary>
    public float Revs => gearbox.Revs;

    /// <summary>Metres a second along the nose; below 0 the car goes backwards.</summary>
    public float Speed
    {
        get => Vector3.Dot(Body.Velocity, Forward);
        set => Body.Velocity += Forward * (value - Speed);
    }

    public bool IsGrounded { get; private set; }

    /// <summary>From 0 to 1: how loudly the tyres complain.</summary>
    public float Skid { get; private set; }

    protected Vector3 Forward => Body.Rotation * Vector3.Forward;

    /// <summary>
    /// Works the controls with one pedal from -1 to 1: held against the motion it brakes, then turns the car back.
    /// </summary>
    public void Drive(float steer, float pedal, float handbrake)
    {
        var speed = Speed;
        if (pedal != 0 && speed * MathF.Sign(pedal) > -0.7f) IsReversing = pedal < 0;

        var along = IsReversing ? -pedal : pedal;
        var sliding = speed * (IsReversing ? -1 : 1) < -0.7f;
        (Steer, Handbrake) = (steer, handbrake);
        (Throttle, Brake) = sliding ? (0, MathF.Abs(pedal)) : (MathF.Max(along, 0), MathF.Max(-along, 0));
    }

    /// <summary>
    /// The steering that follows a circle of this curvature (1 over its radius; below 0 to the left).
    /// </summary>
    public float SteerFor(float curvature) =>
        Math.Clamp(MathF.Atan(curvature * wheelbase) * Scalar.ToDegrees / LockAt(Speed), -1, 1);

    /// <summary>Puts the car at a pose, standing still.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        PoseBlending.Forget(Transform);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        foreach (var wheel in Wheels) wheel.Halt();
    }

    /// <summary>The controls of a car that nobody drives: it slows to a halt and stays there.</summary>
    protected void Park() => (Throttle, Steer, Handbrake) = (0, 0, 0);

    /// <summary>One physics step. The boost multiplies the engine's torque.</summary>
    protected void Step(float seconds, bool parked, float boost = 1)
    {
        if (geared == 0) Measure();

        var speed = Speed;
        var throttle = Scalar.Clamp01(Throttle);
        var pace = MathF.Abs(speed) / (IsReversing ? ReverseSpeed * 1.3f : geared);
        gearbox.Step(pace, IsReversing ? 1 : Gears, throttle, IsGrounded, seconds);
        if (Body.IsKinematic || (Body.IsAsleep && throttle == 0 && Steer == 0 && IsGrounded)) return;

        var handbrake = Scalar.Clamp01(Handbrake);
        var loosened = MathF.Abs(speed) > 4 ? handbrake : 0;
        looseness = Scalar.Towards(looseness, loosened, (handbrake > 0 ? 8 : 1.6f) * seconds);
        var angle = Math.Clamp(Steer, -1, 1) * LockAt(speed);
        var push = throttle * boost * (1 - handbrake * 0.6f) * Pull(speed);
        var slowing = MathF.Max(Scalar.Clamp01(Brake), parked ? 0.7f : 0) * Braking
            + (throttle == 0 || MathF.Abs(speed) > MaxSpeed * 1.02f ? EngineBraking : 0);

        TurnWheels(angle + Countersteer(), push, slowing * Body.Mass, handbrake);
        var curvature = MathF.Tan(angle * Scalar.ToRadians) / wheelbase;
        balance.Step(Body, IsGrounded, speed * curvature, looseness, seconds);
        var lever = Body.CentreOfMass.Z - rearAxle;
        balance.Unstick(Body, IsGrounded, throttle * (IsReversing ? -1 : 1), curvature, lever, seconds);
    }

    /// <summary>Lets a shallow hit turn the car along the wall instead of stopping it.</summary>
    protected void GlanceOff(in Collision collision) => balance.Hit(Body, collision);

    private void Measure()
    {
        var places = Wheels.Select(wheel => PoseBlending.TruePose(wheel.Transform, Transform).Position).ToArray();
        var axles = places.Aggregate(Bounds.Empty, (box, place) => box.Including(place));
        layout = [.. places.Select(place => place - axles.Center).Select(at => (at.X, at.Z > axles.Size.Z * 0.2f))];
        wheelbase = MathF.Max(axles.Size.Z, 1);
        rearAxle = axles.Min.Z;
        geared = MaxSpeed;

        // A low centre keeps the car on its wheels, and slippery bodywork makes it glance off walls.
        if (places.Length > 0) Body.ChosenCentre ??= places.Aggregate(Vector3.Add) / places.Length + Vector3.Up * 0.15f;
        foreach (var collider in Object.AllInChildren<Collider>())
        {
            if (collider.Body == Body) collider.Friction = 0.02f;
        }
    }

    /// <summary>Degrees: the angle that asks the tyres for a little more than they have.</summary>
    private float LockAt(float speed) => MathF.Min(
        SteerLock,
        MathF.Atan(wheelbase * Grip * 9.81f * (1 + looseness) / MathF.Max(speed * speed, 1)) * Scalar.ToDegrees);

    /// <summary>In a slide the front wheels point along the path by themselves, as real ones do.</summary>
    private float Countersteer()
    {
        var slide = CarBalance.SlideOf(Body);
        var beyondGrip = MathF.Max(0, MathF.Abs(slide) - 3);
        return Body.AngularVelocity.Y * slide < 0 ? MathF.CopySign(MathF.Min(beyondGrip * 0.8f, 35), slide) : 0;
    }

    /// <summary>Newtons at full throttle: less as the gears rise, and none at the top speed.</summary>
    private float Pull(float speed)
    {
        var top = IsReversing ? MathF.Min(ReverseSpeed, MaxSpeed) : MaxSpeed;
        var along = IsReversing ? -speed : speed;
        var share = Scalar.Blend(1.15f, 0.55f, along / top) * Scalar.Clamp01((top - along) / (top * 0.08f));
        return MaxTorque * Leverage * share * gearbox.Clutch * (IsReversing ? -0.8f : 1);
    }

    private void TurnWheels(float angle, float push, float slowing, float handbrake)
    {
        var weight = 0f;
        foreach (var wheel in Wheels) weight += wheel.Tyre.Load;
        (IsGrounded, Skid) = (weight > 0, 0);
        var slope = MathF.Tan(angle * Scalar.ToRadians);

        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            var (side, steers) = layout[i];

            // The inner wheel runs on a smaller circle and turns further.
            wheel.SteerAngle = steers ? MathF.Atan2(slope, 1 - slope * side / wheelbase) * Scalar.ToDegrees : 0;
            wheel.Grip = Grip * (balance.IsGlancing ? 0.2f : steers ? 1.1f : Scalar.Blend(1.25f, 0.5f, looseness));

            // Each wheel works by its share of the weight, and never so hard that it has no grip left to steer with.
            var share = IsGrounded ? wheel.Tyre.Load / weight : 0.02f;
            var most = IsGrounded ? 0.85f * wheel.Grip * wheel.Tyre.Load : float.MaxValue;
            var locked = !steers && handbrake > 0.5f;
            wheel.MotorTorque = locked ? 0 : Math.Clamp(push * share, -most, most) * wheel.Radius;
            wheel.BrakeTorque = locked ? float.PositiveInfinity : MathF.Min(slowing * share, most) * wheel.Radius;
            if (wheel.Ground is { } ground) Skid = MathF.Min(1, Skid + ground.Skid * share * 1.5f);
        }
    }
}
