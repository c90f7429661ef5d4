namespace Vesk.Prototypes.CodeSamples;

/// <summary>How to hear of the game's end: copy this and fill in the hooks.</summary>
public sealed class ListenWinLoseStates : GameStateMachineUser
{
    protected override void OnGameWin() { }

    protected override void OnGameLose() { }
}
