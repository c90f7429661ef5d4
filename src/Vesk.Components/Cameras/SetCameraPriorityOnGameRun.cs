using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Gives its virtual camera another priority when the game starts to run.</summary>
public sealed class SetCameraPriorityOnGameRun : GameStateMachineUser
{
    [Authored] internal int _priority;

    protected override void OnGameRun() => Get<VirtualCamera>().Priority = _priority;
}
