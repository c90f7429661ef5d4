/*
 * Play builds one tween through Scale, may loop it into a there-and-back pass, and may chain a
 * second Scale call to its end. Both calls share the duration and the ease; only the end size and
 * the delay differ.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Scales an object, and may scale it on to a second size afterwards.</summary>
public sealed class FeedbackScaleAnimation : FeedbackBase
{
    /// <summary>A range of seconds.</summary>
    [Authored] internal Vector2 _delay;

    [Authored] internal Vector3 _to;
    [Authored] internal float _scaleDuration = 0.5f;
    [Authored] internal Ease _ease = Ease.InOutSine;
    [Authored] internal Transform? _target;

    /// <summary>Goes there and back.</summary>
    [Authored] internal bool _loops2;

    [Authored] internal bool _isRollBack;
    [Authored] internal float _beforeRollBackDelay;
    [Authored] internal Vector3 _rollBackScale;

    public override void Play()
    {
        if (!_target.Exists())
        {
            GameLog.Error("Target is null", this);
            return;
        }

        var tween = Scale(_target, _to, _delay.RandomFloat());
        if (_loops2) tween.Looped(2, LoopStyle.Yoyo);
        // The second size is the authored _rollBackScale, not the size that the target had before
        // the play.
        if (_isRollBack) tween.Then(() => Scale(_target, _rollBackScale, _beforeRollBackDelay));
    }

    private Tween Scale(Transform target, Vector3 to, float delay) =>
        target.TweenScale(to, _scaleDuration).Eased(_ease).Delayed(delay);
}
