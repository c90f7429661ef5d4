using Vesk.Core.Units;

namespace Vesk.Components.Units;

/// <summary>The finish line: the player's touch wins the level.</summary>
public sealed class Finish : OnceObjectInteractor<Player>
{
    [Authored] internal SceneObject? _activateOnWin;

    protected override void OnInteract(Player other)
    {
        CommonGameplayFacade._stateMachine.Push(new WinState());
        _activateOnWin.On();
    }
}
