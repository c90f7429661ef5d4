using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Gives its virtual camera another priority some time after the start.</summary>
public sealed class SetCameraPriorityAfter : SmartScript
{
    [Authored] internal int _priority;

    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _after;

    protected override void OnStart() => this.StartRoutine(SetLater());

    private IEnumerable<Wait> SetLater()
    {
        yield return Wait.Seconds(_after);
        Get<VirtualCamera>().Priority = _priority;
    }
}
