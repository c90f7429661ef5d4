using Vesk.Components.Animations;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays each time an animation completes.</summary>
public sealed class PlayFeedbackOnFinishKAnimation : FeedbackTrigger
{
    [Authored] internal KAnimation _animation = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _animation.Completed += PlayFeedback;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _animation.Completed -= PlayFeedback;
    }
}
