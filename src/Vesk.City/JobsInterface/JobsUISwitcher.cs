/*
 * Holds the interface that jobs and feedback actions drive. ShowJob and HideJob keep Job in step
 * with the dialogue, and the accept action reads Job to learn what was offered. The popup is
 * called directly by the action that pays experience, while the failure banner and the feedback
 * players answer to states pushed on the state machine.
 */
using Vesk.City.Jobs;
using Vesk.Components.Feedback;
using Vesk.Core.Events;
using Vesk.Engine.UI;

namespace Vesk.City.JobsInterface;

/// <summary>The accept dialogue, the experience popup and the banner of a failed job.</summary>
public sealed class JobsUISwitcher : SmartScript
{
    [Authored] internal SceneObject _jobAcceptedDialogue = null!;
    [Authored] internal Label _labelJobCaption = null!;
    [Authored] internal Label _labelJobDescription = null!;
    [Authored] internal SceneObject _xpPopup = null!;
    [Authored] internal Label _xpPopupLabel = null!;
    [Authored] internal SceneObject _jobFailed = null!;
    [Authored] internal Label _jobCaption = null!;
    [Authored] internal FeedbackPlayer? _jobStarted;
    [Authored] internal FeedbackPlayer? _jobBoxDropped;
    [Authored] internal FeedbackPlayer? _jobCompleted;

    /// <summary>The job that the dialogue offers; null while it is hidden.</summary>
    public Job? Job { get; set; }

    /// <summary>
    /// Makes no level check of its own; FeedSwitchJobDialogue turns locked jobs away before
    /// calling. A second call replaces the earlier offer.
    /// </summary>
    public void ShowJob(Job job)
    {
        _jobAcceptedDialogue.On();
        _labelJobCaption.Text = "Mission: " + job.Data.headerr;
        _labelJobDescription.Text = job.Data.description ?? "";
        Job = job;
    }

    /// <summary>Hides the dialogue, whichever job it offers.</summary>
    public void HideJob(Job job)
    {
        _jobAcceptedDialogue.Off();
        Job = null;
    }

    /// <summary>
    /// Only displays the amount; FeedAddXP adds it to the stats afterwards.
    /// </summary>
    public void ShowPopupXp(int xp)
    {
        _xpPopup.Reactivate();
        _xpPopupLabel.Text = $"+{xp} XP";
    }

    protected override void OnStart()
    {
        var machine = CommonGameplayFacade._stateMachine;
        machine.On<JobStarted>(() => _jobStarted.PlayIfNotNull(Transform));
        machine.On<JobBoxPicked>(() => _jobBoxDropped.PlayIfNotNull(Transform));
        machine.On<JobCompleted>(() => _jobCompleted.PlayIfNotNull(Transform));
        // The failed job travels inside the pushed state, so it is read back from the machine when
        // the handler runs.
        machine.On<JobFailed>(() => ShowFailure(machine.GetLastOfType<JobFailed>()!.job));
    }

    private void ShowFailure(Job job)
    {
        _jobFailed.Reactivate();
        _jobCaption.Text = job.Data.headerr;
    }
}

/// <summary>The locator's entry for <see cref="JobsUISwitcher"/>.</summary>
public static class JobsUISwitcherEntry
{
    /// <summary>
    /// Lets other code write CommonGameplayFacade._jobsUISwitcher as if the facade declared it. The
    /// property returns a reference, so the entry can be assigned through it as well as read.
    /// </summary>
    extension(CommonGameplayFacade)
    {
        public static ref JobsUISwitcher _jobsUISwitcher => ref CommonGameplayFacade.Entry<JobsUISwitcher>();
    }
}
