/*
 * Pushes the job that the switcher offers at that moment, or null; the job whose Data matches then
 * starts itself.
 */
using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>Accepts the job that the dialogue offers.</summary>
public sealed class FeedPushMissionAcceptedDialogueClicked : FeedbackBaseAfterDelay
{
    protected override void AfterDelay()
    {
        var offered = CommonGameplayFacade._jobsUISwitcher.Job;
        CommonGameplayFacade._stateMachine.Push(new JobAcceptDialogueClicked { job = offered });
    }
}
