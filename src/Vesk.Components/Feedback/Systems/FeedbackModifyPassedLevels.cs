namespace Vesk.Components.Feedback.Systems;

/// <summary>Changes the number of levels passed and saves it at once.</summary>
public sealed class FeedbackModifyPassedLevels : FeedbackBaseAfterDelay
{
    [Authored] internal int _delta;

    protected override void AfterDelay()
    {
        var passed = CommonGameplayFacade._db.PassedLevels;
        passed.Value += _delta;
        passed.Save();
    }
}
