using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Gives its virtual camera another priority when the game is won.</summary>
public sealed class SetCameraPriorityOnGameWin : GameStateMachineUser
{
    [Authored] internal int _priority;

    protected override void OnGameWin() => Get<VirtualCamera>().Priority = _priority;
}
