namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays a fixed time after each enabling, even if it has been disabled since.</summary>
public sealed class PlayFeedbackByTimer : FeedbackInvokerBase
{
    /// <summary>Scaled seconds.</summary>
    [Authored] public float delay;

    /// <summary>Seconds until the play of the latest enabling, for others to show.</summary>
    public float timeLeft;

    private float _timeOfStart;

    protected override void OnEnable()
    {
        base.OnEnable();
        _timeOfStart = Time.Now;
        this.CallAfter(delay, PlayFeedback);
    }

    protected override void OnFrame() => timeLeft = MathF.Max(0, delay - (Time.Now - _timeOfStart));
}
