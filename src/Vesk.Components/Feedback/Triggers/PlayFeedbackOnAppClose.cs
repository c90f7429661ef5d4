namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays when the game goes to the background or is about to close.</summary>
public sealed class PlayFeedbackOnAppClose : FeedbackTrigger
{
    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;

        GameLog.Info("Quite");
        PlayFeedback();
    }
}
