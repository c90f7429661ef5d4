/*
 * Subscribes at start to events of the scene's state machine and passes each on through Report,
 * which also sends the buffer straight away. Job events carry the job's name and a level-up the
 * player's level, while the others go without parameters. A routine reports the game's start
 * separately, and two optional labels get the time once.
 */
using Vesk.City.Experience;
using Vesk.City.Jobs;
using Vesk.Core.Events;
using Vesk.Engine.UI;

namespace Vesk.City.Reporting;

/// <summary>Turns the scene's game events into analytics events.</summary>
public sealed class CustomAnalyticsEvents : Component
{
    [Authored] internal Label? _timeSinceStartup;
    [Authored] internal Label? _timeSinceStart;

    /// <summary>Reports an event and sends it at once.</summary>
    public static void Report(string name, Dictionary<string, object>? parameters = null)
    {
        Game.Platform.Analytics.Report(name, parameters);
        Game.Platform.Analytics.SendBuffer();
    }

    protected override void OnStart()
    {
        _timeSinceStartup?.Text = $"{Time.RealNow:F2}";
        _timeSinceStart?.Text = $"{Time.Now}";
        this.StartRoutine(ReportStart());

        var events = CommonGameplayFacade._stateMachine;
        // The handler is given no argument, so it fetches the latest event of its type from the
        // state machine; this relies on the event being recorded there before handlers run.
        events.On<JobStarted>(() => ReportJob("mission_start", events.GetLastOfType<JobStarted>()!.job));
        events.On<JobCompleted>(() => ReportJob("mission_finish", events.GetLastOfType<JobCompleted>()!.job));
        events.On<PlayerEnterCar>(() => Report("car_entry"));
        // The level is read when the event arrives, not when this subscribes, and goes out as
        // text.
        events.On<PlayerLevelUp>(
            () => Report("level_up", new() { ["Level"] = $"{CommonGameplayFacade._playerStats.Level}" }));
        events.On<PlayerEnterCarNPS>(() => Report("car_entry_nps"));
        events.On<CupPicked>(() => Report("cup_pick"));
    }

    private static void ReportJob(string name, Job job) => Report(name, new() { ["mission_name"] = job.Data.headerr });

    private static IEnumerable<Wait> ReportStart()
    {
        // The duration is read after this wait, so it includes the second spent here.
        yield return Wait.Seconds(1);
        Report("game_start", new() { ["duration"] = Time.RealNow });
    }
}
