using Vesk.Engine.Navigation;

namespace Vesk.World.CarPrototypes;

/// <summary>
/// Drives a <see cref="CarController"/> round a folder of waypoints, after a navigation agent on a leash, and backs
/// off when it is stuck.
/// </summary>
public sealed class CarControllerAI : Component
{
    /// <summary>Metres a second below which the car counts as standing.</summary>
    private const float Crawl = 1;

    [Authored] internal CarController car = null!;

    /// <summary>Its children are the waypoints.</summary>
    [Authored] public Transform waypointsFolder = null!;

    [Authored] internal bool allowReverseWaypointsFollow = true;
    [Authored] internal NavAgent agent = null!;
    [Authored] internal float sideInputFactor = 0.5f;
    [Authored] internal float minDistToReachWaypoint = 2;

    /// <summary>Ranges of seconds.</summary>
    [Authored] internal Vector2 timeUntilConsideredStopped = new(1, 2);

    [Authored] internal Vector2 timeToDriveBackwards = new(2, 3);
    [Authored] internal float maxNavAgentDistApart = 3;
    [Authored] internal float navAgentDistUntilTeleport = 9;
    [Authored] internal float forwardAngle;
    [Authored] internal float backwardAngle;

    /// <summary>Over these last metres the throttle eases to <see cref="stoppingFactor"/> of itself.</summary>
    [Authored] internal float stoppingDistance = 15;

    [Authored] internal float stoppingFactor;

    internal int currentWaypointIndex;
    internal bool reverseWaypointsFollow;
    internal float currTimeUntilConsideredStopped;
    internal float stoppedTimer;
    internal bool isStopped;
    internal bool isFacingBackwards;
    internal Transform[] waypoints = [];

    /// <summary>Each folder is read once, for all of its drivers.</summary>
    internal static Dictionary<Transform, Transform[]> WaypointFoldersChildren { get; private set; } = [];

    protected override void OnStart()
    {
        waypoints = WaypointsOf(waypointsFolder);
        if (waypoints.Nearest(car.Transform) is { } nearest)
        {
            currentWaypointIndex = waypoints.IndexOf<Transform>(nearest);
            car.Transform.Face(nearest.Position);
        }

        if (allowReverseWaypointsFollow) reverseWaypointsFollow = Rng.Value > 0.5f;
        (agent.DrivesPosition, agent.DrivesRotation) = (false, false);
        currTimeUntilConsideredStopped = timeUntilConsideredStopped.RandomFloat();
    }

    protected override void OnPhysicsStep()
    {
        var count = waypoints.Length;
        if (count == 0) return;

        currentWaypointIndex = Math.Clamp(currentWaypointIndex, 0, count - 1);
        var (position, goal) = (car.Transform.Position, waypoints[currentWaypointIndex].Position);
        var distance = Vector3.Distance(position, goal);
        if (distance < minDistToReachWaypoint)
        {
            currentWaypointIndex = (currentWaypointIndex + (reverseWaypointsFollow ? count - 1 : 1)) % count;
        }

        if (agent.IsOnMesh) agent.GoTo(goal);
        var way = Leash(position);
        var speed = car.body.Velocity.Length();
        WatchForStandstill(speed, Time.Delta);

        var steer = sideInputFactor * Scalar.Clamp(Vector3.Dot(car.Transform.Right, way), -1, 1);
        var easing = Scalar.Blend(stoppingFactor, 1, stoppingDistance > 0 ? distance / stoppingDistance : 1);
        var throttle = (1 - Scalar.Fraction(0, car.moveSpeed, speed)) * easing;
        car.input.move = new Vector2(steer, throttle) * (isStopped ? -1 : 1);
    }

    private static Transform[] WaypointsOf(Transform folder)
    {
        if (WaypointFoldersChildren.TryGetValue(folder, out var known)) return known;

        // A folder of a scene that was left would keep all of that scene in memory.
        foreach (var gone in WaypointFoldersChildren.Keys.Where(key => !key.Exists()))
        {
            WaypointFoldersChildren.Remove(gone);
        }

        return WaypointFoldersChildren[folder] = [.. folder.GetChildTransforms()];
    }

    [StartUp(StartUpMoment.AfterFirstScene)]
    private static void OnLoad() => WaypointFoldersChildren = [];

    /// <summary>Keeps the agent close to the car, and gives the direction in which it pulls.</summary>
    private Vector3 Leash(Vector3 position)
    {
        if (Vector3.Distance(agent.Position, position) > navAgentDistUntilTeleport)
        {
            agent.Enabled = false;
            agent.Transform.Position = position;
            agent.Enabled = true;
        }

        var offset = (agent.Position - position).Limited(maxNavAgentDistApart);
        agent.Position = position + offset;
        return offset.Normalized;
    }

    private void WatchForStandstill(float speed, float dt)
    {
        if (!isStopped)
        {
            stoppedTimer = speed < Crawl ? stoppedTimer + dt : 0;
            if (stoppedTimer < currTimeUntilConsideredStopped) return;

            (isStopped, stoppedTimer) = (true, timeToDriveBackwards.RandomFloat());
        }

        stoppedTimer -= dt;
        if (stoppedTimer > 0) return;

        (isStopped, currTimeUntilConsideredStopped) = (false, timeUntilConsideredStopped.RandomFloat());
    }
}
