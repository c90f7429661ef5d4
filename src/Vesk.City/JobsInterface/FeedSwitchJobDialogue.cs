using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>Offers a job or withdraws the offer. A locked job does neither.</summary>
public sealed class FeedSwitchJobDialogue : FeedbackBaseAfterDelay
{
    [Authored] internal Job _job = null!;
    [Authored] internal bool _to;

    protected override void AfterDelay()
    {
        if (!_job.Data.so.IsUnlocked) return;

        if (_to) CommonGameplayFacade._jobsUISwitcher.ShowJob(_job);
        else CommonGameplayFacade._jobsUISwitcher.HideJob(_job);
    }
}
