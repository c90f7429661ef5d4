using Vesk.Engine.Physics;

namespace Vesk.Components.Units;

/// <summary>Reacts once in its life, to the first contact with a fitting object.</summary>
public abstract class OnceObjectInteractorBase : SmartScript, ICollisionListener, ITriggerListener
{
    /// <summary>Set by the one interaction, and never cleared.</summary>
    protected bool isObjectInside;

    protected virtual InteractionType InteractionType => InteractionType.Both;

    public virtual void OnCollisionBegin(in Collision collision)
    {
        if (InteractionType != InteractionType.Trigger) CheckInteraction(collision.Object);
    }

    public virtual void OnTriggerBegin(Collider other)
    {
        if (InteractionType != InteractionType.Collision) CheckInteraction(other.Object);
    }

    protected abstract void CheckInteraction(SceneObject other);

    // A kinematic body does not collide with another, so it is made a dynamic one that cannot move.
    protected override void OnValidate()
    {
        CoreSettings.HashInstance();
        if (!CoreSettings.Instance.objectInteractorValidation) return;

        if (Get<Body>(canBeNull: true) is { IsKinematic: true } body)
            (body.IsKinematic, body.Frozen) = (false, body.Frozen | FrozenAxes.Position);
    }
}

/// <summary>The contacts that a once-only interactor heeds.</summary>
public enum InteractionType
{
    Trigger,
    Collision,
    Both,
}
