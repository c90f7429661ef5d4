/*
 * Funnels four state callbacks into one comparison with the authored state, so only the matching
 * one switches the object off; nothing here switches it on again.
 */
namespace Vesk.Components.Activators;

/// <summary>Switches its own object off in one game state.</summary>
public sealed class SwitchOff : GameStateMachineUser
{
    public enum GameState { Running, Win, Lose, GameFinish }

    [Authored] internal GameState _on;

    protected override void OnGameRun() => Reached(GameState.Running);

    protected override void OnGameWin() => Reached(GameState.Win);

    protected override void OnGameLose() => Reached(GameState.Lose);

    protected override void OnGameFinish() => Reached(GameState.GameFinish);

    private void Reached(GameState state)
    {
        if (state == _on) Object.Off();
    }
}
