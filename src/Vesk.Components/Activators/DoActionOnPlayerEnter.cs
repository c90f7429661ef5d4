/*
 * Passes the player's trigger entries on to an authored event, by default only the first.
 */
using Vesk.Core.Units;
using Vesk.Engine.Physics;

namespace Vesk.Components.Activators;

/// <summary>Invokes an event when the player enters its trigger.</summary>
public sealed class DoActionOnPlayerEnter : Component, ITriggerListener
{
    [Authored] internal BoundEvent? _action;
    [Authored] internal bool _once = true;

    private int _playerEntersCount;

    public void OnTriggerBegin(Collider other)
    {
        if (!other.Is<Player>() || _once && _playerEntersCount > 0) return;

        // Counting before the call means that, with _once set, an entry raised by the event itself
        // is refused.
        _playerEntersCount++;
        _action?.Invoke();
    }
}
