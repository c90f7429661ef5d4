using Vesk.Core.Units;
using Vesk.Engine.Physics;

namespace Vesk.Components.Activators;

/// <summary>Switches an object when the player enters its trigger.</summary>
public sealed class SetActivityOnPlayerEnter : Component, ITriggerListener
{
    [Authored] internal bool _activityStateOnPlayerEnter;
    [Authored] internal SceneObject _target = null!;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Is<Player>()) _target.Active = _activityStateOnPlayerEnter;
    }
}
