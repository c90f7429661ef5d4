namespace Vesk.Components.Feedback.Systems;

/// <summary>Eases the game into slow motion.</summary>
public sealed class FeedbackSlowMo : FeedbackBaseAfterDelay
{
    /// <summary>The time scale that is reached.</summary>
    [Authored] internal float _to = 0.3f;

    [Authored] internal float _duration = 0.3f;

    /// <summary>Real seconds until full speed is back; 0 or less stays slow.</summary>
    [Authored] internal float _rollBackDelay = -1;

    protected override void AfterDelay()
    {
        SlowTo(_to);
        if (_rollBackDelay > 0) GameplaySugar.AfterCall(_rollBackDelay, () => SlowTo(1));
    }

    private void SlowTo(float scale) => CommonGameplayFacade._zirTime.SlowMoCustom(scale, _duration);
}
