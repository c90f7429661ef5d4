/*
 * Feeds waypoints to the ISetDestination on the same object, which does the moving. The path comes
 * from SetWaypoints, called from outside or by Initialize with the children of the folder. Each
 * physics step then hands over the current point and moves the index on once the object is close
 * enough. The waypoint array and the cached points run parallel, and one index serves both.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.City.Crowd;

/// <summary>Hands its object's <see cref="ISetDestination"/> one waypoint after another, from the nearest on.</summary>
public sealed class PathWalker : Component, IFixedUpdate, IGizmoSource
{
    [Authored] internal bool _teleportToNearestPoint;

    /// <summary>The waypoints never move, so their places are read once.</summary>
    [Authored] internal bool _isPathStatic;

    [Authored] internal bool _moveToRandomPoints;
    [Authored] internal float _minDistToReachWaypoint = 0.1f;

    /// <summary>Its children are the waypoints. A spawner uses <see cref="SetWaypoints"/> instead.</summary>
    [Authored] public Transform? waypointsFolder;

    private readonly List<Vector3> _cachedPoints = [];
    private Transform[] _waypoints = [];
    private int _currentWaypointIndex;
    private Transform? _currentPoint;
    private ISetDestination _setDestination = null!;
    private bool _isInitialized;

    /// <summary>Replaces the path, and takes it up at the waypoint nearest to the object.</summary>
    public void SetWaypoints(Transform[] waypoints)
    {
        // The array is kept, not copied, so a caller must not change it afterwards.
        _waypoints = waypoints;
        _cachedPoints.Clear();
        foreach (var waypoint in waypoints) _cachedPoints.Add(waypoint.Position);

        var position = Transform.Position;
        _currentWaypointIndex = 0;
        // On a tie the earlier waypoint wins: distances of 5, 3 and 3 give index 1. An empty path
        // leaves 0, which OnFixedUpdate never reads.
        for (var i = 1; i < waypoints.Length; i++)
        {
            var least = _cachedPoints[_currentWaypointIndex].DistanceTo(position);
            if (_cachedPoints[i].DistanceTo(position) < least) _currentWaypointIndex = i;
        }
    }

    public void OnFixedUpdate(float DT)
    {
        if (!_isInitialized) Initialize();
        if (_waypoints.Length == 0) return;

        var destination = _cachedPoints[_currentWaypointIndex];
        _setDestination.SetDestination(destination);
        _currentPoint = _waypoints[_currentWaypointIndex];
        // Refreshed after the destination was read, so a moving waypoint is followed one step
        // late.
        if (!_isPathStatic) _cachedPoints[_currentWaypointIndex] = _currentPoint.Position;
        if (Transform.Position.DistanceTo(destination) >= _minDistToReachWaypoint) return;

        // In order, the last leads back to the first: of 4 waypoints, 3 + 1 gives 0. A random draw
        // may repeat the current one.
        _currentWaypointIndex = _moveToRandomPoints
            ? Rng.Between(0, _waypoints.Length)
            : (_currentWaypointIndex + 1) % _waypoints.Length;
    }

    public void DrawGizmos() => Gizmos.Sphere(Transform.Position, 0.4f, Color.Green);

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void Initialize()
    {
        _setDestination = Object.Get<ISetDestination>(canBeNull: false)!;
        _isInitialized = true;
        if (!Object.Has<Body>()) GameLog.Error("Rigidbody is not attached to the object", Object);
        // Without a folder, a path given earlier stays and nothing teleports; with one, its
        // children replace that path.
        if (!waypointsFolder.Exists()) return;

        SetWaypoints([.. waypointsFolder.Children]);
        if (_teleportToNearestPoint && _waypoints.Length > 0) Transform.Position = _cachedPoints[_currentWaypointIndex];
    }
}
