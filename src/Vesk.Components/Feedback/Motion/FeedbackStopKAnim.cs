using Vesk.Components.Animations;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Stops an animation where it is.</summary>
public sealed class FeedbackStopKAnim : FeedbackBaseAfterDelay
{
    [Authored] internal KAnimation _anim = null!;

    protected override void AfterDelay() => _anim.Stop();
}
