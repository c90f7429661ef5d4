namespace Vesk.Components.Feedback.Triggers;

/// <summary>
/// Plays each time it stops taking part, because its own object or one above it was switched off, but not while its
/// scene goes away.
/// </summary>
public sealed class PlayFeedbackOnDisable : FeedbackTrigger
{
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Object.Scene is { IsUnloading: false }) PlayFeedback();
    }
}
