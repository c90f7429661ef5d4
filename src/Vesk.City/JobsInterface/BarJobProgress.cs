/*
 * Draws the accepted job through GetText and reacts to job states pushed on the state machine. An
 * accepted dialogue sets _job, the end of that job clears it, and GetText turns whatever _job
 * holds into the bar. The countdown is read from the job, which refreshes it on its own timer
 * check. Completion freezes the label for a while, so the finished bar outlives _job.
 */
using Vesk.City.Jobs;
using Vesk.Components.Feedback;
using Vesk.Components.Labels;
using Vesk.Core.Events;
using Vesk.Engine.UI;

namespace Vesk.City.JobsInterface;

/// <summary>The bar of the running job: its name, its points and its countdown.</summary>
public sealed class BarJobProgress : LabelBase
{
    /// <summary>Shown while a job runs.</summary>
    [Authored] internal SceneObject[] _body = [];

    /// <summary>Only ever switched off here; a completion player switches it on.</summary>
    [Authored] internal SceneObject _tick = null!;

    [Authored] internal Label _jobName = null!;
    [Authored] internal Label _jobDescription = null!;
    [Authored] internal Label _jobTimeLeft = null!;
    [Authored] internal Slider _jobTimeLeftSlider = null!;

    /// <summary>Real seconds for which the bar of a finished job stays.</summary>
    [Authored] internal float _tickAnimationDuration = 2;

    [Authored] internal FeedbackPlayer? _fbCompleted;
    [Authored] internal FeedbackPlayer? _jobRouteSelectFromUI;
    [Authored] internal FeedbackPlayer? _jobStartedWorker;
    [Authored] internal FeedbackPlayer? _jobBoxDropped;
    [Authored] internal FeedbackPlayer? _jobCompleted;

    private Job? _job;
    private CachedText<(int Current, int Max)> points;
    private CachedText<int> clock;

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    protected override void OnStart()
    {
        base.OnStart();
        Machine.On<JobRouteSelectedFromUI>(OnRouteSelected);
        Machine.On<JobStarted>(OnJobStarted);
        Machine.On<JobBoxPicked>(() => _jobBoxDropped.PlayIfNotNull(Transform));
        // An accept without a job keeps the one already shown.
        Machine.On<JobAcceptDialogueClicked>(
            () => _job = Machine.GetLastOfType<JobAcceptDialogueClicked>()!.job ?? _job);
        Machine.On<JobCompleted>(OnJobCompleted);
        Machine.On<JobFailed>(OnJobFailed);
    }

    protected override string GetText()
    {
        // Neither test can tell that a job has ended: isStarted stays true after the first start,
        // and an ended job resets its tasks, so IsCompleted turns false again. Clearing _job in
        // Forget is what empties the bar. A job without tasks counts as completed (0 of 0) and is
        // not shown.
        if (_job is not { isStarted: true, IsCompleted: false } job)
        {
            _body.SetAll(false);
            _tick.Off();
            return "";
        }

        _body.SetAll(true);
        _jobName.Text = job.Data.headerr;
        _jobDescription.Text = job.Data.description ?? "";
        // Zero still shows the timer; only -1 means that no timed task is running.
        if (job.TaskTimeLeft >= 0) ShowTimer(job.TaskTimeLeft, job.TaskCalculatedDuration);
        else HideTimer();

        return points.Of((job.CurrentProgressPoints, job.MaxProgressPoints), static it => $"{it.Current} / {it.Max}");
    }

    private void OnRouteSelected()
    {
        if (Machine.GetLastOfType<JobRouteSelectedFromUI>()!.job is not null)
        {
            _jobRouteSelectFromUI.PlayIfNotNull(Transform);
        }
    }

    private void OnJobStarted()
    {
        var kind = Machine.GetLastOfType<JobStarted>()!.job.Data.so;
        if (kind == CommonGameplayFacade._gameData.worker) _jobStartedWorker.PlayIfNotNull(Transform);
    }

    private void OnJobCompleted()
    {
        // _job has to be gone before the label is enabled again, or the next redraw would show the
        // reset job at zero points.
        Forget(Machine.GetLastOfType<JobCompleted>()!.job);
        _fbCompleted.PlayIfNotNull(Transform);
        _jobCompleted.PlayIfNotNull(Transform);

        // A disabled label is not redrawn, which keeps the finished bar on screen.
        Enabled = false;
        GameplaySugar.AfterCall(_tickAnimationDuration, () => Enabled = true)?.For(this);
        // GetText does not reach the timer while the label is disabled, so the countdown is hidden
        // by hand.
        HideTimer();
    }

    private void OnJobFailed()
    {
        Forget(Machine.GetLastOfType<JobFailed>()!.job);
        // With _job cleared, GetText returns before its timer branch, so the countdown has to be
        // hidden here.
        HideTimer();
    }

    private void Forget(Job ended)
    {
        // Accepting a job fails the one still running, and _job may already hold the new one when
        // that failure arrives; only the job that ended is dropped.
        if (ended == _job) _job = null;
    }

    private void ShowTimer(float left, float duration)
    {
        // A time left of zero or more comes only from a task whose duration is above zero, so the
        // division holds. With 30 of 120 seconds left the share is 0.25.
        var share = left / duration;
        if (_jobTimeLeftSlider.Value != share) GameLog.Info($"Time left: {left}");

        _jobTimeLeftSlider.Value = share;
        _jobTimeLeftSlider.Object.On();
        // The cast drops the fraction: 75.9 seconds reads 01:15.
        _jobTimeLeft.Text = clock.Of((int)left, static seconds => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss"));
        _jobTimeLeft.Object.On();
    }

    private void HideTimer()
    {
        _jobTimeLeft.Text = "";
        _jobTimeLeftSlider.Value = 0;
        _jobTimeLeft.Object.Off();
        _jobTimeLeftSlider.Object.Off();
    }
}
