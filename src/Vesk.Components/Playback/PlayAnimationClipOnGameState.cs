using Vesk.Engine.Animation;

namespace Vesk.Components.Playback;

/// <summary>Has the mixer on its object play one of some clips, at random, at each turn of the game.</summary>
public sealed class PlayAnimationClipOnGameState : GameStateMachineUser
{
    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _delay;

    [Authored] internal float _blend = 0.3f;
    [Authored] internal MotionClip[] _onStart = [];
    [Authored] internal MotionClip[] _onRunning = [];
    [Authored] internal MotionClip[] _onWin = [];
    [Authored] internal MotionClip[] _onLose = [];

    /// <summary>Asked for right after the win's or the loss's clip, and so replaces it.</summary>
    [Authored] internal MotionClip[] _onGameFinish = [];

    private ClipMixer? _clipMixer;

    protected override void OnWake() => _clipMixer = Get<ClipMixer>(canBeNull: true);

    protected override void OnStart()
    {
        // The machine may start first, and the opening clip must not then replace the running one.
        if (_onRunning.IsNullOrEmpty() || !CommonGameplayFacade._stateMachine.Was<RunningState>())
        {
            Play(_onStart).Forget();
        }
    }

    protected override void OnGameRun() => Play(_onRunning).Forget();

    protected override void OnGameWin() => Play(_onWin).Forget();

    protected override void OnGameLose() => Play(_onLose).Forget();

    protected override void OnGameFinish() => Play(_onGameFinish).Forget();

    private async Task Play(MotionClip[] clips)
    {
        if (clips.IsNullOrEmpty()) return;

        await GameplaySugar.Seconds(_delay).For(this);
        _clipMixer?.Play(clips.GetRandomElement(), _blend);
    }
}
