using Jitter2.Collision;
using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>
/// The spring and the grip of one wheel. Grip is solved as impulses that cancel the sliding, up to what the load
/// allows, which stays steady at any step length and lets a braked car stand on a slope.
/// </summary>
internal sealed class Tyre(WheelCollider wheel)
{
    /// <summary>Slips are measured against at least this speed, so that a crawl is never a skid.</summary>
    private const float SlowestSpeed = 4;

    private Quaternion facing;
    private Vector3 origin;
    private Vector3 up;
    private float droop;
    private JBoundingBox span;
    private Vector3 point;
    private Vector3 normal;
    private Vector3 groundVelocity;
    private float load;
    private Line ahead;
    private Line aside;
    private float forwardSlip;
    private float sideSlip;

    /// <summary>Metres a second of the tread about the axle.</summary>
    public float RimSpeed { get; set; }

    /// <summary>Metres above the resting height, after the last step and the one before.</summary>
    public float Rise { get; private set; }

    public float LastRise { get; private set; }

    public Collider? Surface { get; private set; }

    public WheelHit? Hit => Surface is null ? null : new(Surface, point, normal, load, forwardSlip, sideSlip);

    /// <summary>Newtons that the wheel bears.</summary>
    public float Load => Surface is null ? 0 : load;

    public bool IsDriven => wheel.MotorTorque != 0;

    /// <summary>What the spinning wheel weighs at its tread.</summary>
    private float RimMass => MathF.Max(wheel.Mass, 1) / 2;

    /// <summary>The spring's natural frequency in radians a second.</summary>
    private float Pace => wheel.Frequency * MathF.Tau;

    /// <summary>Metres above the hub from which the ground is looked for, and how far down from there.</summary>
    private float Height => wheel.Travel + 0.1f;

    private float Reach => Height + wheel.Radius + droop;

    public void Reset() => (Surface, RimSpeed, Rise, LastRise) = (null, 0, 0, 0);

    /// <summary>Lays the ray with which the wheel looks for the ground, and returns the box round it.</summary>
    public JBoundingBox Aim(Simulation simulation, BodyMotion car)
    {
        var mount = PoseBlending.TruePose(wheel.Transform, within: car.Body.Transform);
        facing = car.Facing * mount.Rotation;
        up = facing * Vector3.Up;
        droop = simulation.Gravity.Length() / (Pace * Pace);
        origin = car.Origin + car.Facing * (mount.Position * car.Body.Transform.WorldScale) + up * Height;
        var end = origin - up * Reach;
        return span = new JBoundingBox(Vector3.MinNative(origin, end), Vector3.MaxNative(origin, end));
    }

    /// <summary>Finds the ground and the spring's load, from the velocity that no wheel has changed yet.</summary>
    /// <param name="near">The shapes in the box that <see cref="Aim"/> gave, among others.</param>
    public void Feel(Simulation simulation, BodyMotion car, List<IDynamicTreeProxy> near, float seconds)
    {
        var body = car.Body;
        var layers = new LayerMask(~simulation.Contacts.Apart[wheel.Object.Layer]);
        var filter = new QueryFilter(layers, TriggerQuery.Ignore, body, LightestBody: body.Mass / 10);

        LastRise = Rise;
        if (Ground(near, filter) is not { } hit || Vector3.Dot(hit.Normal, up) < 0.3f)
        {
            (Surface, Rise) = (null, Scalar.Towards(Rise, -droop, 2 * seconds));
            return;
        }

        (Surface, point, normal) = (hit.Collider, hit.Point, hit.Normal);
        var rise = Height + wheel.Radius - hit.Distance;
        groundVelocity = Surface.Owner?.Motion.VelocityAt(point) ?? Vector3.Zero;
        var sinking = -Vector3.Dot(car.VelocityAt(point) - groundVelocity, normal);
        var lift = simulation.Gravity.Length() + Pace * Pace * rise + 2 * wheel.Damping * Pace * sinking;
        if (rise + sinking * seconds > wheel.Travel && sinking > 0) lift += 0.4f * sinking / seconds;
        load = MathF.Max(0, lift) * body.Mass / car.Wheels.Count;
        Rise = MathF.Min(rise, wheel.Travel);

        var axle = facing * (Quaternion.FromYaw(wheel.SteerAngle) * Vector3.Right);
        var forward = Vector3.Cross(axle, normal).Normalized;
        var arm = point - car.Centre;
        arm -= normal * (Vector3.Dot(arm, normal) * (1 - wheel.Lean));
        ahead = new Line(car, arm, forward);
        aside = new Line(car, arm, Vector3.Cross(normal, forward));
    }

    public void Bear(BodyMotion car, float seconds)
    {
        RimSpeed += wheel.MotorTorque / wheel.Radius * seconds / RimMass;
        if (Surface is null) return;

        var impulse = normal * (load * seconds);
        car.Nudge(impulse / car.Body.Mass, car.SpinFrom(Vector3.Cross(point - car.Centre, impulse)));
        if (Surface.Owner is { IsKinematic: false } ground) ground.PushAt(-impulse, point, ForceKind.Impulse);
    }

    /// <summary>
    /// One round of the grip; the wheels of a car take turns for a few rounds, on the car's velocities as the rounds
    /// leave them.
    /// </summary>
    public void Grip(BodyMotion car, ref Vector3 velocity, ref Vector3 spin, float seconds)
    {
        if (Surface is null) return;

        // The brake takes what it can of the momentum that wheel and car would share; the tyre evens out the rest.
        var speed = ahead.Speed(velocity, spin, groundVelocity) - ahead.Impulse / ahead.Mass;
        var brake = wheel.BrakeTorque / wheel.Radius * seconds;
        var braked = RimSpeed - Math.Clamp(RimMass * RimSpeed + ahead.Mass * speed, -brake, brake) / RimMass;
        var along = (braked - speed) / (1 / ahead.Mass + 1 / RimMass);
        var across = aside.Impulse - aside.Speed(velocity, spin, groundVelocity) * aside.Mass;

        var impulse = new Vector2(along, across).Limited(wheel.Grip * load * seconds);
        var mass = car.Body.Mass;
        ahead.Apply(ref velocity, ref spin, mass, impulse.X);
        aside.Apply(ref velocity, ref spin, mass, impulse.Y);
    }

    public void Settle(BodyMotion car, float seconds)
    {
        if (Surface is not null) RimSpeed -= ahead.Impulse / RimMass;
        RimSpeed = Scalar.Towards(RimSpeed, 0, wheel.BrakeTorque / wheel.Radius * seconds / RimMass);
        RimSpeed /= 1 + 0.2f * seconds;
        var speed = Vector3.Dot(car.Velocity - groundVelocity, car.Facing * Vector3.Forward);

        // A wheel that spins free would go on gathering speed, and keep a slide going long after the throttle is shut.
        RimSpeed = Math.Clamp(RimSpeed, MathF.Min(speed, 0) - 15, MathF.Max(speed, 0) + 15);
        if (Surface is null) return;

        speed = ahead.Speed(car, groundVelocity);
        var scale = MathF.Max(MathF.Abs(speed), SlowestSpeed);
        forwardSlip = (RimSpeed - speed) / scale;
        sideSlip = aside.Speed(car, groundVelocity) / scale;
    }

    private RayHit? Ground(List<IDynamicTreeProxy> near, in QueryFilter filter)
    {
        var (ray, reach) = (Convex.Round(origin, 0), Reach);
        RayHit? nearest = null;
        foreach (var proxy in near)
        {
            var shape = (ColliderShape)proxy;
            if (JBoundingBox.Disjoint(shape.WorldBoundingBox, span) || !filter.Takes(shape)) continue;
            if (!shape.Meet(ray, -up, reach, out var met)) continue;

            reach = met.Distance;
            nearest = new RayHit(shape.Collider, origin - up * reach, met.Normal, reach);
        }

        return nearest;
    }

    /// <summary>One direction in which the tyre pushes the car, with the impulse given along it so far.</summary>
    private struct Line
    {
        private readonly Vector3 direction;
        private readonly Vector3 lever;
        private readonly Vector3 spinPerImpulse;

        public Line(BodyMotion car, Vector3 arm, Vector3 direction)
        {
            this.direction = direction;
            lever = Vector3.Cross(arm, direction);
            spinPerImpulse = car.SpinFrom(lever);
            Mass = 1 / (1 / car.Body.Mass + Vector3.Dot(lever, spinPerImpulse));
        }

        public float Mass { get; }

        public float Impulse { get; private set; }

        public readonly float Speed(BodyMotion car, Vector3 ground) => Speed(car.Velocity, car.Spin, ground);

        public readonly float Speed(Vector3 velocity, Vector3 spin, Vector3 ground) =>
            Vector3.Dot(velocity - ground, direction) + Vector3.Dot(spin, lever);

        /// <summary>Adds to the velocities what the impulse along the line has grown by.</summary>
        public void Apply(ref Vector3 velocity, ref Vector3 spin, float mass, float total)
        {
            var more = total - Impulse;
            Impulse = total;
            velocity += direction * (more / mass);
            spin += spinPerImpulse * more;
        }
    }
}
