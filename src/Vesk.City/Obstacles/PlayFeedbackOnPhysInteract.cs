using Vesk.City.Traffic;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Obstacles;

/// <summary>Plays when something touches it. A car that drives itself never counts.</summary>
public sealed class PlayFeedbackOnPhysInteract
    : PhysInteractInvokerBase, ICollisionListener, ITriggerListener, ICollisionStayListener, ITriggerStayListener
{
    /// <summary>Also plays at every physics step for as long as the touch lasts.</summary>
    [Authored] internal bool _alsoOnHold;

    /// <summary>Cars count whatever their layer.</summary>
    [Authored] public bool triggerIfAlsoCar;

    public void OnCollisionBegin(in Collision collision) => Touch(collision.Object);

    public void OnTriggerBegin(Collider other) => Touch(other.Object);

    public void OnCollisionStay(in Collision collision)
    {
        if (_alsoOnHold) Touch(collision.Object);
    }

    public void OnTriggerStay(Collider other)
    {
        if (_alsoOnHold) Touch(other.Object);
    }

    protected override bool Accepts(SceneObject other) =>
        other.First<CarAIControl>() is not { Enabled: true }
        && (triggerIfAlsoCar && other.First<Car>() is PlayerCar or TrafficCarController || base.Accepts(other));
}
