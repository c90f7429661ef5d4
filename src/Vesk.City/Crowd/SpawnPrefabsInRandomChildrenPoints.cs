using Vesk.City.Traffic;
using Vesk.Core.Pooling;
using Vesk.Core.Quality;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.CarPrototypes;

namespace Vesk.City.Crowd;

/// <summary>
/// Keeps people or cars on the path that its children mark, as many as the quality level allows. They appear in a
/// ring round the player, far enough out not to be seen doing so.
/// </summary>
public sealed class SpawnPrefabsInRandomChildrenPoints : SmartScript, ISlowFixedUpdate, IGizmoSource
{
    /// <summary>Metres in one frame that only a teleport covers.</summary>
    private const float Cut = 40;

    /// <summary>Metres kept from <see cref="_keepClearOf"/>: a lorry's half length and a gap.</summary>
    private const float Clearance = 6;

    [Authored] internal bool _isPoolable;
    [Authored] internal Transform? _spawnParent;
    [Authored] internal SceneObject[] _prefabs = [];

    /// <summary>The number at full quality is drawn from this, once.</summary>
    [Authored] internal Vector2 _count = new(10, 15);

    [Authored] internal bool _limitCountToChildWaypoints = true;
    [Authored] internal float _minDistFromOthersToSpawn = 25;

    /// <summary>The ring: metres from the player, both ends left out.</summary>
    [Authored] internal Vector2 _respawnDistRange = new(100, 200);

    [Authored] internal float _adaptivePerfMinTargetQuality = 0.2f;
    [Authored] internal float _adaptivePerfMaxTargetQuality = 1;
    [Authored] internal bool _assignPath;

    /// <summary>In the first frame, and in the first after a teleport, the inside of the ring is filled too.</summary>
    [Authored] internal bool _fillsNewView;

    /// <summary>Nothing is spawned on top of these layers: the player, or another spawner's cars.</summary>
    [Authored] internal LayerMask _keepClearOf;

    /// <summary>When the quality level drops, the surplus inside the ring stays until it is out of sight.</summary>
    [Authored] internal bool _sparesWhatIsSeen;

    public int maxSpawnCount;

    private readonly List<Instance> _instances = [];
    private readonly List<int> _tempIndices = [];
    private readonly Collider?[] _inTheWay = new Collider?[1];
    private Transform[] _childWaypoints = [];
    private Vector3[] _cachedPoints = [];
    private WaypointCircuit? circuit;
    private Vector3? _lastCentre;

    public int activeInstancesCount => _instances.Count;

    private static Vector3 Centre => CommonGameplayFacade._player is { Object.IsActive: true } player
        ? player.Transform.Position
        : CommonGameplayFacade._mainCameraTrs.Position;

    public void OnSlowFixedUpdate(float DT) => Replenish(_respawnDistRange.X);

    public void DrawGizmos()
    {
        if (_instances.Count == 0) return;

        Gizmos.WireSphere(Centre, _respawnDistRange.X, Color.Red);
        Gizmos.WireSphere(Centre, _respawnDistRange.Y, Color.Green);
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnStart()
    {
        _childWaypoints = [.. Transform.Children];
        _cachedPoints = [.. _childWaypoints.Select(waypoint => waypoint.Position)];
        circuit = Get<WaypointCircuit>(canBeNull: true);
        maxSpawnCount = _count.RandomInt();
        if (_limitCountToChildWaypoints) maxSpawnCount = Math.Min(maxSpawnCount, _childWaypoints.Length);
    }

    protected override void OnLateFrame()
    {
        if (!_fillsNewView) return;

        var centre = Centre;
        if (_lastCentre is not { } last || last.DistanceTo(centre) > Cut) Replenish(nearest: 0);
        _lastCentre = centre;
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void Replenish(float nearest)
    {
        _instances.RemoveAll(static instance => instance.IsGone);
        var quality = AdaptivePerformance.TargetQuality01
            .Clamp(_adaptivePerfMinTargetQuality, _adaptivePerfMaxTargetQuality);
        var wanted = (int)(quality * maxSpawnCount);
        for (var i = _instances.Count - 1; i >= 0 && _instances.Count > wanted; i--)
        {
            var surplus = _instances[i].Object;
            if (surplus.First<TrafficUserControl>() is { Enabled: true }) continue;
            if (_sparesWhatIsSeen && Sight.Covers(surplus.Transform.Position, _respawnDistRange.X)) continue;

            if (_isPoolable) SmartPool.Return(surplus);
            else surplus.Destroy();
            _instances.RemoveAt(i);
        }

        while (_instances.Count < wanted && FreePoint(nearest) is { } point) Spawn(point);
    }

    private Vector3? FreePoint(float nearest)
    {
        var centre = Centre;
        _tempIndices.Clear();
        for (var i = 0; i < _cachedPoints.Length; i++)
        {
            var distance = _cachedPoints[i].DistanceTo(centre);
            if (distance > nearest && distance < _respawnDistRange.Y && IsFree(_cachedPoints[i])) _tempIndices.Add(i);
        }

        return _tempIndices.Count > 0 ? _cachedPoints[_tempIndices[Rng.Between(0, _tempIndices.Count)]] : null;
    }

    private bool IsFree(Vector3 point)
    {
        foreach (var instance in _instances)
        {
            if (instance.Object.Transform.Position.DistanceTo(point) < _minDistFromOthersToSpawn) return false;
        }

        return Overlaps.Sphere(point, Clearance, _inTheWay, _keepClearOf, TriggerQuery.Ignore) == 0;
    }

    /// <summary>One with a copy to spare goes first, or every pool would creep up to its own record.</summary>
    private SceneObject DrawTemplate()
    {
        var drawn = Rng.Between(0, _prefabs.Length);
        for (var i = 0; _isPoolable && i < _prefabs.Length; i++)
        {
            var template = _prefabs[(drawn + i) % _prefabs.Length];
            if (SmartPool.GetPool(template).freeObjects.Count > 0) return template;
        }

        return _prefabs[drawn];
    }

    private void Spawn(Vector3 point)
    {
        var template = DrawTemplate();
        var spawned = _isPoolable
            ? SmartPool.Create(template, point, template.Transform.Rotation, _spawnParent)
            : template.Copy(point, template.Transform.Rotation, _spawnParent);
        _instances.Add(new Instance(spawned, SmartPool.TimesLent(spawned)));
        if (!_assignPath) return;

        spawned.First<PathWalker>()?.SetWaypoints(_childWaypoints);
        spawned.First<CarControllerAI>()?.waypointsFolder = Transform;
        if (spawned.First<WaypointProgressTracker>() is not { } follower) return;

        follower.circuit = circuit;
        follower.FindNearestPointOnRoute();
    }

    /// <summary>Between two looks an object may go back to the pool and out again to another spawner.</summary>
    private readonly record struct Instance(SceneObject Object, int Loan)
    {
        public bool IsGone => !Object.Exists() || !Object.Active || SmartPool.TimesLent(Object) != Loan;
    }
}
