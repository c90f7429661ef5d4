/*
 * Each game state callback passes its own list to one helper, which calls KAnimation.Play on the
 * entries in order.
 */
namespace Vesk.Components.Animations;

/// <summary>Plays animations when the game runs, is won, is lost or finishes.</summary>
public sealed class PlayKAnimationOnGameState : GameStateMachineUser
{
    [Authored] internal KAnimation[] _onRunning = [];
    [Authored] internal KAnimation[] _onWin = [];
    [Authored] internal KAnimation[] _onLose = [];
    [Authored] internal KAnimation[] _onGameFinish = [];

    protected override void OnGameRun() => Play(_onRunning);

    protected override void OnGameWin() => Play(_onWin);

    protected override void OnGameLose() => Play(_onLose);

    protected override void OnGameFinish() => Play(_onGameFinish);

    private static void Play(KAnimation[] animations)
    {
        // PlayAll loops over the array directly and would throw on null, so a state without
        // animations is skipped here.
        if (!animations.IsNullOrEmpty()) GameplaySugar.PlayAll(animations);
    }
}
