namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays once, some real time after its start, or within it when there is no delay.</summary>
public sealed class PlayFeedbackAfter : FeedbackTrigger
{
    /// <summary>A range of seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnStart() => GameplaySugar.AfterCall(_delay.RandomFloat(), PlayFeedback);
}
