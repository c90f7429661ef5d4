/*
 * Builds a world straight on Jitter2 from PhysicsLoad: fixed ground and buildings, loose boxes,
 * walking capsules, and cars held up by four rays each. A step sets the walkers' velocities and
 * pushes the cars, then advances the world, and last tests the zones, so that overlaps are counted
 * where the bodies end up.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vesk.Bench;

/// <summary>
/// The physics case on the library alone: the least that would move the same things and report the same overlaps.
/// </summary>
internal sealed class BarePhysics : IDisposable
{
    private const float CarMass = 1300;

    private readonly Jitter2.World world = new() { SolveMode = SolveMode.Deterministic };
    private readonly RigidBody[] walkers;
    private readonly RigidBody[] cars;
    private readonly Vector3[] zones = [.. PhysicsLoad.Zones];
    private readonly List<IDynamicTreeProxy> near = [];
    /// <summary>
    /// Keeps a wheel's ray from hitting its own car or other moving bodies, and lets Sense pass
    /// over fixed ones.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre isStill =
        proxy => ((RigidBodyShape)proxy).RigidBody.MotionType == MotionType.Static;

    private int steps;

    public BarePhysics()
    {
        // Two high with its middle at -1, so the ground's top lies at height 0.
        Add(new BoxShape(2000, 2, 2000), Vector3.Down, MotionType.Static);
        foreach (var at in PhysicsLoad.Buildings) Add(new BoxShape(PhysicsLoad.BuildingSize), at, MotionType.Static);
        foreach (var at in PhysicsLoad.Props) Add(new BoxShape(1), at);
        // Half a capsule is 1.1 / 2 + 0.35 = 0.9 high, so the lift puts its foot at the given
        // point.
        walkers = [.. PhysicsLoad.Walkers.Select(at => Add(new CapsuleShape(0.35f, 1.1f), at + Vector3.Up * 0.9f))];
        cars = [.. PhysicsLoad.Cars.Select(at => Add(new BoxShape(1.8f, 1.1f, 4.3f), at + Vector3.Up * 0.85f))];
        foreach (var walker in walkers) walker.AllowedMotion = MotionAxes.Linear;
        // Follows Add, as the inertia is worked out from the attached shape.
        foreach (var car in cars) car.SetMassInertia(CarMass);
    }

    /// <summary>
    /// Runs on over all steps: a body that stays in one zone for ten steps adds ten.
    /// </summary>
    public int Overlaps { get; private set; }

    public void Step()
    {
        steps++;
        for (var i = 0; i < walkers.Length; i++)
        {
            // Keeps the vertical speed, so that gravity still acts on walkers.
            walkers[i].Velocity = PhysicsLoad.Stroll(i, steps) with { Y = walkers[i].Velocity.Y };
        }

        foreach (var car in cars) Drive(car);
        world.Step(PhysicsLoad.Step, multiThread: false);
        foreach (var zone in zones) Sense(zone);
    }

    public void Dispose() => world.Dispose();

    private RigidBody Add(RigidBodyShape shape, Vector3 at, MotionType motion = MotionType.Dynamic)
    {
        var body = world.CreateRigidBody();
        body.Position = at;
        body.AddShape(shape);
        body.MotionType = motion;
        return body;
    }

    private void Drive(RigidBody car)
    {
        Quaternion facing = car.Orientation;
        var up = facing * Vector3.Up;
        for (var wheel = 0; wheel < 4; wheel++)
        {
            var arm = facing * new Vector3(wheel % 2 == 0 ? -0.8f : 0.8f, -0.2f, wheel < 2 ? 1.35f : -1.35f);
            var mount = (Vector3)car.Position + arm;
            // A wheel with no fixed surface within 0.75 below its mount pushes nothing in this
            // step.
            if (!world.DynamicTree.RayCast(mount, -up, 0.75f, isStill, null, out _, out _, out var distance)) continue;

            var velocity = (Vector3)car.Velocity + Vector3.Cross(car.AngularVelocity, arm);
            var axle = facing * (Quaternion.FromYaw(wheel < 2 ? 15 : 0) * Vector3.Right);
            var ahead = Vector3.Cross(axle, up);
            // A damped spring, grip against sideways slip, and a pull toward a speed of 9. On
            // level ground with the car's middle at 0.85, the mount is at 0.65 and the spring
            // gives 98 * (0.75 - 0.65) = 9.8, about enough to cancel gravity.
            var acceleration = up * (98 * (0.75f - distance) - 9 * Vector3.Dot(velocity, up))
                - axle * (15 * Vector3.Dot(velocity, axle))
                + ahead * (9 - Vector3.Dot(velocity, ahead));
            car.ApplyImpulse(acceleration * (CarMass / 4 * PhysicsLoad.Step), mount);
        }
    }

    private void Sense(Vector3 zone)
    {
        var half = PhysicsLoad.ZoneSize / 2;
        var box = SupportPrimitives.CreateBox(half);
        near.Clear();
        world.DynamicTree.Query(near, new JBoundingBox(zone - half, zone + half));
        foreach (var proxy in near)
        {
            if (isStill(proxy) || proxy is not RigidBodyShape { RigidBody: var body } shape) continue;

            // The query matched bounding boxes only, so the shapes themselves are tested here,
            // with the zone's box at the origin and the body placed relative to it.
            if (NarrowPhase.Overlap(box, shape, body.Orientation, (Vector3)body.Position - zone)) Overlaps++;
        }
    }
}
