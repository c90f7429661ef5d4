/*
 * Records contacts for a test to check: begins and ends as text in Events, in the order they
 * arrive, and whole collisions in Hits.
 */
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Physics;

/// <summary>Writes down the contacts that reach its object.</summary>
internal sealed class ContactLog
    : Component, ICollisionListener, ICollisionStayListener, ITriggerListener, ITriggerStayListener
{
    public List<string> Events { get; } = [];

    public List<Collision> Hits { get; } = [];

    /// <summary>
    /// Counts collisions and triggers together.
    /// </summary>
    public int Stays { get; private set; }

    public Action? WhenHit { get; init; }

    public void OnCollisionBegin(in Collision collision)
    {
        Events.Add($"hit {collision.Object.Name}");
        Hits.Add(collision);
        // Runs after the hit is recorded, so the entry stays even if the action throws or destroys
        // the object.
        WhenHit?.Invoke();
    }

    public void OnCollisionStay(in Collision collision) => Stays++;

    public void OnCollisionEnd(in Collision collision) => Events.Add($"left {collision.Object.Name}");

    public void OnTriggerBegin(Collider other) => Events.Add($"in {other.Object.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerEnd(Collider other) => Events.Add($"out {other.Object.Name}");
}
