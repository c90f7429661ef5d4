namespace Vesk.Prototypes.CodeSamples;

/// <summary>How to end a game: bind a button to either method.</summary>
public sealed class _1_PushWinLoseState : SmartScript
{
    public void PushWin() => CommonGameplayFacade._stateMachine.Push(new WinState());

    public void PushLose() => CommonGameplayFacade._stateMachine.Push(new LoseState());
}
