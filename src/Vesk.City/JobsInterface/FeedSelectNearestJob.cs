/*
 * Narrows the enabled jobs to one kind, compared by asset identity, and pushes the one nearest to
 * the player as the chosen route.
 */
using Vesk.City.Driving;
using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>Asks the way to the nearest job of a kind.</summary>
public sealed class FeedSelectNearestJob : FeedbackBaseAfterDelay
{
    [Authored] internal JobDataSO _so = null!;

    protected override void AfterDelay()
    {
        var ofKind = CommonGameplayFacade._jobsContainer.jobs.FindAll(job => job.Data.so == _so);
        var nearest = CommonGameplayFacade._playerSyncTransform.trs.Nearest(ofKind);
        // Pushed even without a match, so listeners must expect a null job.
        CommonGameplayFacade._stateMachine.Push(new JobRouteSelectedFromUI { job = nearest });
    }
}
