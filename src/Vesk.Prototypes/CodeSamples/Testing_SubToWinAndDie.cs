using Vesk.Engine.Tweening;

namespace Vesk.Prototypes.CodeSamples;

/// <summary>Shows that it has heard of a win, by floating up.</summary>
public sealed class Testing_SubToWinAndDie : GameStateMachineUser
{
    protected override void OnGameWin()
    {
        GameLog.Info($"{Object}");
        Transform.TweenPosition(Vector3.Up * 5, 1).Relative();
    }
}
