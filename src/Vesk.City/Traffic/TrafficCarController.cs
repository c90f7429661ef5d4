using Vesk.Components.Damage;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;
using Vesk.World.CameraRig;

namespace Vesk.City.Traffic;

/// <summary>
/// A car of the street. Its AI driver or the player works the controls; with neither it stands parked. Whatever was
/// done to it, it comes back from the pool as traffic.
/// </summary>
public sealed class TrafficCarController : Car, ICollisionListener
{
    [Authored] public bool isStealable = true;
    [Authored] public TrafficUserControl userControl = null!;
    [Authored] public CarAIControl carAIControl = null!;
    [Authored] public WaypointProgressTracker waypointProgressTracker = null!;

    /// <summary>A chase camera whose object is off until the car is taken.</summary>
    [Authored] public VirtualCamera? virtualCamera;

    public Transform trs = null!;

    /// <summary>A wheel has come off, which is to say that its model was given a body of its own.</summary>
    public bool IsWrecked { get; private set; }

    /// <summary>It is stealable and, if it can die, alive.</summary>
    public bool CanBeTaken => isStealable && Object.First<Health>() is not { CurrentPoints: <= 0 };

    void ICollisionListener.OnCollisionBegin(in Collision collision)
    {
        if (userControl.Enabled) GlanceOff(collision);
    }

    protected override void OnValidate()
    {
        userControl ??= Object.First<TrafficUserControl>()!;
        carAIControl ??= Object.First<CarAIControl>()!;
        waypointProgressTracker ??= Object.First<WaypointProgressTracker>()!;
    }

    protected override void OnWake() => trs = Transform;

    protected override void OnEnable()
    {
        UpdateSystem.Register(this);
        (userControl.Enabled, carAIControl.Enabled, waypointProgressTracker.Enabled) = (false, true, true);
        virtualCamera?.Object.Active = false;
        SetWrecked(false);
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    private void SetWrecked(bool wrecked)
    {
        IsWrecked = wrecked;
        foreach (var wheel in Wheels) wheel.Enabled = !wrecked;
    }

    private void Step(float seconds)
    {
        if (!IsWrecked && Wheels is [{ Model: { } model }, ..] && model.Object.Has<Body>()) SetWrecked(true);
        if (IsWrecked) return;

        var parked = !userControl.Enabled && !carAIControl.Enabled;
        if (parked) Park();
        Step(seconds, parked);
    }

    public sealed class UpdateSystem : UpdateSystem<TrafficCarController>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var car in Instances) car.Step(DT);
        }
    }
}
