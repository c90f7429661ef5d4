using Vesk.City.Crowd;

namespace Vesk.City.Online;

/// <summary>A simulated player, who goes straight from one random waypoint to the next.</summary>
public sealed class FakePlayerAI : SmartScript, ISlowFixedUpdate
{
    /// <summary>Its children are the waypoints. Nothing may stand between any two of them.</summary>
    [Authored] public Transform waypointsFolder = null!;

    private List<Transform> _waypoints = [];
    private ZirMoveTowards? _zirMoveTowards;

    public void OnSlowFixedUpdate(float DT)
    {
        if (_zirMoveTowards is { IsReachedTarget: true }) PickTarget();
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnStart()
    {
        _zirMoveTowards = Get<ZirMoveTowards>();
        _waypoints = waypointsFolder.GetChildTransforms();
        Transform.Position = _waypoints.GetRandomElement().Position;
        PickTarget();
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void PickTarget() => _zirMoveTowards!.SetDestination(_waypoints.GetRandomElement().Position);
}
