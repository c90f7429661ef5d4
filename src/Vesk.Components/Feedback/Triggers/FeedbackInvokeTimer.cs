namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays at a steady interval from its start. Once found disabled, it never plays again.</summary>
public sealed class FeedbackInvokeTimer : FeedbackTrigger
{
    /// <summary>Scaled seconds; below 0 it never plays.</summary>
    [Authored] internal float _delayBetween = 0.1f;

    /// <summary>Scaled seconds after which it stops; 0 or less goes on.</summary>
    [Authored] internal float _duration = -1;

    private float _timeOfBorn;

    protected override void OnStart()
    {
        if (_delayBetween >= 0) Repeat().Forget();
    }

    private async Task Repeat()
    {
        _timeOfBorn = Time.Now;
        while (Enabled && (_duration <= 0 || Time.Now - _timeOfBorn <= _duration))
        {
            await GameplaySugar.Seconds(_delayBetween).For(this);
            PlayFeedback();
        }
    }
}
