namespace Vesk.Prototypes.CodeSamples;

/// <summary>Wins the game a second after its start.</summary>
public sealed class Testing_PushWin : GameStateMachineUser
{
    protected override async void OnStart()
    {
        await GameplaySugar.Seconds(1).For(this);
        CommonGameplayFacade._stateMachine.Push(new WinState());
    }
}
