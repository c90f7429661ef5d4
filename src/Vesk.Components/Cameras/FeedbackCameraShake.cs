using Vesk.Components.Feedback;
using Vesk.Engine.Cameras;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Cameras;

/// <summary>Shakes the camera through its noise; in a scene without any it does nothing.</summary>
public sealed class FeedbackCameraShake : FeedbackBase
{
    [Authored] internal float _amplitude = 0.5f;
    [Authored] internal float _duration = 0.2f;
    [Authored] internal float _delay;

    /// <summary>Swells for the duration and dies down for as long again, ignoring plays meanwhile.</summary>
    [Authored] internal bool _animate;

    [Authored] internal Ease _ease;

    private Tween? _shakeTimer;
    private Tween? _shaky;

    public override void Play()
    {
        var hasher = CommonGameplayFacade._camerasHasher;
        if (!hasher.Exists() || hasher.ActiveCameraNoise is not { } noise) return;

        if (!_animate)
        {
            GameplaySugar.AfterCall(_delay, () => Jolt(noise));
        }
        else if (_shaky is not { IsPlaying: true })
        {
            _shaky = Tweens.Between(0, _amplitude, _duration, amplitude => noise.Amplitude = amplitude)
                .Looped(2, LoopStyle.Yoyo)
                .Eased(_ease)
                .Delayed(_delay);
        }
    }

    private void Jolt(CameraNoise noise)
    {
        noise.Amplitude = _amplitude;
        _shakeTimer.KillTo0();
        _shakeTimer = GameplaySugar.AfterCall(_duration, () => noise.Amplitude = 0);
    }
}
