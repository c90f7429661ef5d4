using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.Cargo;

/// <summary>Counts delivered cargo toward a task, and pays for each point at once.</summary>
public sealed class JobCargoScore : SmartScript
{
    [Authored] internal float _moneyPerScore = 1;
    [Authored] internal FeedbackPlayer? _scoreReachGoal;
    [Authored] internal JobTask _jobTask = null!;

    /// <summary>When set, cargo counts only while this job is in progress.</summary>
    [Authored] internal Job? _job;

    public int Current { get; private set; }
    public bool IsCompleted { get; private set; }
    public int Goal => _jobTask.MaxProgressPoints;

    public void ModifyCurrent(int by)
    {
        if (IsCompleted || _job is { IsInProgress: false }) return;

        Current += by;
        CommonGameplayFacade._db.AddMoney((_moneyPerScore * by).Round());
        _jobTask.AddProgress(by);
        if (Current < Goal) return;

        _scoreReachGoal.PlayIfNotNull(Transform);
        IsCompleted = true;
        Current = Goal;
    }

    protected override void OnEnable()
    {
        IsCompleted = false;
        Current = 0;
        _jobTask.ResetCompletion();
    }
}
