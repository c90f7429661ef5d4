namespace Vesk.Components.Activators;

/// <summary>Destroys its object when the level is won or lost.</summary>
public sealed class DestroyOnPostgame : GameStateMachineUser
{
    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _delay;

    protected override void OnGameWin() => Object.Destroy(_delay);

    protected override void OnGameLose() => Object.Destroy(_delay);
}
