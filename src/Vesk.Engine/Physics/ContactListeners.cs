namespace Vesk.Engine.Physics;

/// <summary>
/// A component that hears of solid contacts of its object's colliders, or of all its object's body's colliders.
/// Calls come after the physics step, also while the component is disabled.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionBegin(in Collision collision) { }

    /// <summary>Also called when the other side is switched off or destroyed.</summary>
    void OnCollisionEnd(in Collision collision) { }
}

/// <summary>Hears of a solid contact at every step after its first. Apart, since it costs at every step.</summary>
public interface ICollisionStayListener
{
    void OnCollisionStay(in Collision collision);
}

/// <summary>Hears of overlaps in which either collider is a trigger and at least one has a body.</summary>
public interface ITriggerListener
{
    void OnTriggerBegin(Collider other) { }

    /// <summary>Also called when the other side is switched off or destroyed.</summary>
    void OnTriggerEnd(Collider other) { }
}

/// <summary>Hears of a trigger overlap at every step after its first.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}
