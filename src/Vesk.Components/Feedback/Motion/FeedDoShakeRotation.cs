/*
 * Once the inherited delay is over, it starts a shake and keeps the tween so that the next play
 * can end it.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Rattles an object's rotation.</summary>
public sealed class FeedDoShakeRotation : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _target = null!;

    /// <summary>Degrees on each axis.</summary>
    [Authored] internal Vector3 _amplitude;

    [Authored] internal float _duration;
    [Authored] internal int _vibrato = 10;
    [Authored] internal float _randomness = 90;

    private Tween? _tween;

    protected override void AfterDelay()
    {
        // Rewinds a shake still running, so the new one does not start from a tilted pose.
        _tween.KillTo0();
        _tween = _target.ShakeRotation(_amplitude, _duration, _vibrato, _randomness);
    }
}
