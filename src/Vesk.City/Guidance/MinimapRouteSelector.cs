/*
 * Compares the state machine's minimapTarget with the last one seen in each frame, and shows or
 * hides the route only on a change. Whatever writes that field therefore steers the route. The job
 * handlers here do the same: a job selected in the UI sets it, and a completed one clears it.
 */
using Vesk.City.Jobs;
using Vesk.City.Minimap;

namespace Vesk.City.Guidance;

/// <summary>Has the minimap show the way to whatever the guidance target is.</summary>
public sealed class MinimapRouteSelector : SmartScript
{
    [Authored] internal MinimapRoute _routes = null!;

    private Transform? _lastMinimapTarget;

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    public void SetRoute(Transform? target)
    {
        GameLog.Info($"SetRoute: {target}");
        if (target is null)
        {
            _routes.Hide();
            return;
        }

        _routes.Destination = target;
        _routes.Show();
    }

    protected override void OnStart()
    {
        Machine.On<JobRouteSelectedFromUI>(LeadToSelectedJob);
        Machine.On<JobCompleted>(() => Machine.minimapTarget = null);
    }

    protected override void OnFrame()
    {
        if (Machine.minimapTarget != _lastMinimapTarget) SetRoute(_lastMinimapTarget = Machine.minimapTarget);
    }

    private static void LeadToSelectedJob()
    {
        var point = Machine.GetLastOfType<JobRouteSelectedFromUI>()!.job?.CharacterTeleportPoint;
        // A job without a teleport point leaves the present target as it is.
        if (point is not null) Machine.minimapTarget = point.Transform;
    }
}
