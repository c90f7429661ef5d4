using Vesk.Components.Cameras;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Flashes the scene's vignette.</summary>
public sealed class FeedbackVignette : FeedbackBase
{
    [Authored] internal float _duration = 0.2f;

    public override void Play() => CommonGameplayFacade._vignette.Play(_duration);
}
