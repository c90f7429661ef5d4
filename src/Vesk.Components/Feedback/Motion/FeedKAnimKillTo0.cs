using Vesk.Components.Animations;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Ends an animation back at its start, and an authored tween where it is.</summary>
public sealed class FeedKAnimKillTo0 : FeedbackBaseAfterDelay
{
    [Authored] internal KAnimation? _anim;
    [Authored] internal AuthoredTween? _tweenAnim;

    protected override void AfterDelay()
    {
        _anim?.KillTo0();
        _tweenAnim?.Kill();
    }
}
