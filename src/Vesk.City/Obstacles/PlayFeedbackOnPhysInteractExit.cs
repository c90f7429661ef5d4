/*
 * Hands the object of each collision or trigger contact that ends to the base's Touch, which plays
 * the feedback only if that object is on the chosen layer.
 */
using Vesk.Engine.Physics;

namespace Vesk.City.Obstacles;

/// <summary>Plays when something stops touching it.</summary>
public sealed class PlayFeedbackOnPhysInteractExit : PhysInteractInvokerBase, ICollisionListener, ITriggerListener
{
    public void OnCollisionEnd(in Collision collision) => Touch(collision.Object);

    public void OnTriggerEnd(Collider other) => Touch(other.Object);
}
