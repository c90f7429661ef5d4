/*
 * Fails its job when the player leaves a car, provided that job is the last one started; SetFail
 * itself ignores a job that is no longer in progress.
 */
using Vesk.Core.Events;

namespace Vesk.City.Jobs;

/// <summary>Fails a job that is driven when the player gets out.</summary>
public sealed class OnExitCarFailJob : SmartScript
{
    [Authored] internal Job _job = null!;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<PlayerExitCar>(OnExit);

    private void OnExit()
    {
        // Before any job has started there is nothing to compare.
        if (CommonGameplayFacade._stateMachine.GetLastOfType<JobStarted>()?.job is not { } last) return;

        GameLog.Info($"Checking if job is in progress: {last.IsInProgress}");
        GameLog.Info($"Checking if job is the same: {last == _job}");
        if (last == _job) _job.SetFail();
    }
}
