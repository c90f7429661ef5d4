/*
 * Shows the helpers at two moments: OnStart plays the animations, spawns the flying coin and sets
 * a timer, and OnGameWin swaps this object for the dust and pushes a further state.
 */
using Vesk.Components.Animations;
using Vesk.Components.Rewards;

namespace Vesk.Prototypes.CodeSamples;

/// <summary>A little of everything: an animation, a flying coin, a timer, the player and the game's states.</summary>
public sealed class All : GameStateMachineUser
{
    [Authored] internal JumpAnimation _jump = null!;
    [Authored] internal SceneObject _dust = null!;

    protected override void OnStart()
    {
        _jump.Play(KMath.RandomPointInsideBox(new Vector3(1), new Vector3(3)));
        CommonGameplayFacade._flyingSpawner.Spawn(Transform.Position);
        GameplaySugar.PlayAll(Gets<KAnimation>());
        GameplaySugar.AfterCall(1, () => GameLog.Info("A second has passed"));
        // Comes last, so an object that starts on top of the player has still made the calls
        // above.
        if (Transform.DistanceTo(CommonGameplayFacade._player.Transform) < 0.01f) Object.Destroy();
    }

    protected override void OnGameWin()
    {
        _dust.Reactivate();
        Object.Off();
        CommonGameplayFacade._stateMachine.Push(new BallMergeState());
    }
}
