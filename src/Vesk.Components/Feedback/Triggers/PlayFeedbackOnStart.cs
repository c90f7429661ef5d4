namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays once, some scaled time after its start and never within the start itself.</summary>
public sealed class PlayFeedbackOnStart : FeedbackTrigger
{
    /// <summary>A range of seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnStart() => this.CallAfter(_delay.RandomFloat(), PlayFeedback);
}
