using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Pops an object in: from nothing to a squashed shape, then to its full one.</summary>
public sealed class FeedScaleSquash : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _target = null!;
    [Authored] internal Vector3 squashScale = new(1, 0.2f, 1);
    [Authored] internal Vector3 finalScale = Vector3.One;
    [Authored] internal float squashDuration = 0.5f;
    [Authored] internal float scaleDuration = 0.5f;

    protected override void AfterDelay()
    {
        _target.LocalScale = Vector3.Zero;
        Tweens.Sequence(_target.TweenScale(squashScale, squashDuration), _target.TweenScale(finalScale, scaleDuration));
    }
}
