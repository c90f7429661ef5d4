namespace Vesk.Components.Feedback.Systems;

/// <summary>Sets the time scale at once.</summary>
public sealed class FeedbackSetTimeScale : FeedbackBaseAfterDelay
{
    [Authored] internal float _timeScaleTo = 1;

    protected override void AfterDelay() => CommonGameplayFacade._zirTime.SetTimeScale(_timeScaleTo);
}
