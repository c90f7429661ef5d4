using Vesk.Engine.Physics;

namespace Vesk.City.Traffic;

/// <summary>
/// Drives a traffic car round its circuit. It slows for bends and for what is ahead, gives way to whoever is nearer
/// a crossing, pulls round what stays in its lane, and backs off when it is wedged.
/// </summary>
public sealed class CarAIControl : Component
{
    /// <summary>The road is looked at once in so many steps, by each driver in another.</summary>
    private const int StepsPerLook = 5;

    /// <summary>Metres kept from what is ahead: room enough to pull out round it.</summary>
    private const float Gap = 2.8f;

    private const float PassingOffset = -3;
    private const float PassingLength = 15;

    /// <summary>
    /// Seconds without headway before the driver pulls out, and before the car is set down further on.
    /// </summary>
    private const float PassAfter = 3;
    private const float GiveUpAfter = 18;

    /// <summary>Metres from the camera beyond which nobody notices a car being moved.</summary>
    private const float SeenWithin = 100;

    private static int drivers;

    /// <summary>Metres a second on a free, straight road; each outing draws its own.</summary>
    [Authored] public Vector2 cruiseSpeed = new(9, 12);

    /// <summary>The layers that the driver brakes for.</summary>
    [Authored] public LayerMask obstacles = LayerMask.All;

    /// <summary>
    /// Per second, how strongly the body is turned towards <see cref="offsetTargetPos"/> beside the steering.
    /// </summary>
    [Authored] public float rotateTowardsTargetLerp = 0.3f;

    /// <summary>The point of the route that the car steers for, moved aside while it passes something.</summary>
    public Vector3 offsetTargetPos;

    private readonly RoadAhead road = new();
    private TrafficCarController car = null!;
    private WaypointProgressTracker tracker = null!;
    private CarAIControl? heldUpBy;
    private int number;
    private int steps;
    private float nose;
    private float cruise;
    private float allowed;
    private float passingLeft;
    private float backingLeft;
    private float wedged;
    private float waited;
    private float lastHeadway;

    private bool IsDriving => IsLive && tracker.circuit.Exists() && !car.IsWrecked;

    private bool IsHeldUp => allowed < 0.5f && waited > PassAfter;

    private float Offset => passingLeft > 0 ? PassingOffset : 0;

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => drivers = 0;

    protected override void OnWake()
    {
        car = Object.First<TrafficCarController>()!;
        tracker = Object.First<WaypointProgressTracker>()!;
        tracker.Placed += FaceRoute;
        steps = number = ++drivers;
    }

    protected override void OnEnable()
    {
        cruise = Rng.Between(cruiseSpeed.X, cruiseSpeed.Y);
        allowed = passingLeft = backingLeft = wedged = waited = 0;
        UpdateSystem.Register(this);
    }

    protected override void OnStart()
    {
        var hull = Object.FirstInChildren<BoxCollider>();
        nose = hull is null ? 2.2f : (hull.Centre.Z + hull.Size.Z / 2) * hull.Transform.WorldScale.Z;
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    private void FaceRoute()
    {
        car.Place(car.Body.Position, Quaternion.Facing(tracker.circuit!.At(tracker.progressDistance + 0.5f).Direction));
        road.Lay(tracker.circuit, tracker.progressDistance, 0);
        (lastHeadway, waited, passingLeft) = (tracker.progressDistance, 0, 0);
    }

    private void Step(float seconds)
    {
        var speed = car.Speed;
        if (++steps % StepsPerLook == 0) Look(tracker.circuit!, speed, seconds * StepsPerLook);
        passingLeft -= MathF.Max(speed, 0) * seconds;
        backingLeft -= seconds;
        wedged = allowed > 1 && MathF.Abs(speed) < 0.3f ? wedged + seconds : 0;
        if (wedged > 1.5f) (wedged, backingLeft) = (0, Rng.Between(1.2f, 2));

        var (position, rotation) = (car.Body.Position, car.Body.Rotation);
        var (point, direction) = tracker.circuit!.At(tracker.progressDistance + 3 + MathF.Abs(speed) * 0.35f);
        offsetTargetPos = point + Vector3.Cross(Vector3.Up, direction) * Offset;
        offsetTargetPos.Y += position.Y - tracker.circuit.At(tracker.progressDistance).Position.Y;

        var toTarget = rotation.Inverted * (offsetTargetPos - position);
        var steer = toTarget.Z > 0 ? car.SteerFor(2 * toTarget.X / toTarget.LengthSquared()) : Scalar.Sign(toTarget.X);
        var wanted = MathF.Abs(steer) > 0.9f ? MathF.Min(allowed, 4) : allowed;
        car.IsReversing = backingLeft > 0;
        car.Steer = Scalar.Towards(car.Steer, car.IsReversing ? -steer : steer, 5 * seconds);
        car.Throttle = car.IsReversing ? 0.4f : Math.Clamp((wanted - speed) * 0.5f, 0, 0.6f);
        car.Brake = car.IsReversing ? 0 : wanted < 0.1f ? 1 : Scalar.Clamp01((speed - wanted - 0.3f) * 0.4f);
        car.Handbrake = 0;

        // A standing car must not swivel on the spot.
        if (speed < 1) offsetTargetPos = position + rotation * Vector3.Forward;
    }

    private void Look(WaypointCircuit circuit, float speed, float seconds)
    {
        road.Lay(circuit, tracker.progressDistance, Offset);
        var (obstacle, distance) = road.FirstObstacle(car.Body, obstacles);
        var leader = obstacle?.Body?.Object.First<CarAIControl>() is { IsDriving: true } driver ? driver : null;
        var queues = leader is not null && Follows(leader);

        // A slower car ahead is followed, not stopped behind. The next look is a while off, hence the head start.
        var room = distance - nose - Gap - speed * 0.4f;
        var ahead = RoadAhead.SpeedBefore(room, queues && room > 0 ? MathF.Max(leader!.car.Speed, 0) * 0.8f : 0);
        var free = passingLeft > 0 ? cruise / 2 : cruise;
        allowed = MathF.Min(MathF.Min(free, road.SpeedForBends()), MathF.Min(ahead, SpeedForCrossings(speed)));

        var headway = Scalar.Wrap(tracker.progressDistance - lastHeadway, circuit.Length);
        if (headway > 4 && headway < circuit.Length / 2) (lastHeadway, waited) = (tracker.progressDistance, 0);
        else waited += queues ? seconds / 3 : seconds;

        if (waited > GiveUpAfter && !IsSeen(car.Body.Position)) SetDownAhead(circuit);
        else if (waited > PassAfter && ahead < 1 && leader is null) TryPassing(circuit);
        else if (IsHeldUp && leader is { IsHeldUp: true } && leader.heldUpBy == this) BreakStandOff(leader);

        heldUpBy = leader;
    }

    /// <summary>Of two who block each other, whoever backed off longer ago makes room.</summary>
    private void BreakStandOff(CarAIControl other)
    {
        if (other.backingLeft < -1 && backingLeft <= other.backingLeft) backingLeft = Rng.Between(1.2f, 2);
    }

    private bool Follows(CarAIControl other) => Vector3.Dot(other.Transform.Forward, Transform.Forward) > 0.8f;

    private float SpeedForCrossings(float speed)
    {
        var most = float.MaxValue;
        foreach (var other in UpdateSystem.Main!.Instances)
        {
            // Waiting for a driver who is held up too would lock the junction.
            if (other == this || other.IsHeldUp || road.Meeting(other.road) is not var (own, theirs)) continue;
            if (own == 0 || !other.IsDriving || (theirs == 0 && Follows(other))) continue;

            // Whoever has less room to spare after braking goes first.
            var lead = own - RoadAhead.BrakingDistance(speed) - theirs + RoadAhead.BrakingDistance(other.car.Speed);
            if (MathF.Abs(lead) < 0.1f ? number > other.number : lead > 0)
            {
                most = MathF.Min(most, RoadAhead.SpeedBefore(own - nose - 2 - speed * 0.3f));
            }
        }

        return most;
    }

    /// <summary>Changes to the other side of the obstacle's lane, or back from it, if that is clear.</summary>
    private void TryPassing(WaypointCircuit circuit)
    {
        var pullsOut = passingLeft <= 0;
        road.Lay(circuit, tracker.progressDistance, pullsOut ? PassingOffset : 0);
        if (road.FirstObstacle(car.Body, obstacles).What is null) passingLeft = pullsOut ? PassingLength : 0;
        else road.Lay(circuit, tracker.progressDistance, Offset);
    }

    /// <summary>The last resort of a car that is walled in or in the sea, for when nobody is looking.</summary>
    private void SetDownAhead(WaypointCircuit circuit)
    {
        for (var skip = 8f; skip < circuit.Length; skip += 8)
        {
            var place = circuit.At(tracker.progressDistance + skip).Position;
            road.Lay(circuit, tracker.progressDistance + skip - 6, 0);
            if (IsSeen(place) || road.FirstObstacle(car.Body, obstacles).What is not null) continue;

            car.Place(place + Vector3.Up * 0.1f, car.Body.Rotation);
            tracker.FindNearestPointOnRoute();
            return;
        }

        waited = 0;
    }

    private static bool IsSeen(Vector3 place) => Sight.Covers(place, SeenWithin);

    private void Turn(float seconds)
    {
        var body = car.Body;
        var wanted = Quaternion.Facing(offsetTargetPos - body.Position);
        var turned = Quaternion.Blend(body.Rotation, wanted, rotateTowardsTargetLerp * seconds);

        // On a straight road there is nothing to turn, and writing a rotation is not free.
        if ((turned - body.Rotation).LengthSquared() > 1e-9f) body.Rotation = turned;
    }

    public sealed class UpdateSystem : UpdateSystem<CarAIControl>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var driver in Instances)
            {
                if (!driver.IsDriving) continue;

                driver.Step(DT);
                driver.Turn(DT);
            }
        }
    }
}
