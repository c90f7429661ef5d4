/*
 * Waits for the job's StartedWithShuffle, which is raised only when a start finds a stored win,
 * and then moves the destinations to points of the set filed under its own key. The job raises it
 * before it switches its tasks on, so the destinations already stand in their new places by then.
 */
namespace Vesk.City.Jobs;

/// <summary>Moves the destinations below it to new places whenever its job is replayed.</summary>
public sealed class JobTaskDestinationsShuffle : SmartScript
{
    [Authored] internal Job _job = null!;

    /// <summary>The key of the point set.</summary>
    [Authored] internal DataAsset _positionsSO = null!;

    private JobTaskDestination[] _destinations = [];

    protected override void OnEnable() => _job.StartedWithShuffle += ShuffleTaskPositions;

    protected override void OnStart() =>
        _destinations = [.. Object.AllInChildren<JobTaskDestination>(inactiveToo: true)];

    protected override void OnDisable() => _job.StartedWithShuffle -= ShuffleTaskPositions;

    private void ShuffleTaskPositions()
    {
        var set = CommonGameplayFacade._jobTaskPointsHub.PointsOf(_positionsSO);
        GameLog.Info($"ShuffleTaskPositions: {set}");
        if (set is null) return;

        // Zip stops at the shorter side: with five destinations and three points, the last two
        // destinations stay where they are.
        foreach (var (destination, point) in _destinations.Zip(set.Shuffle()))
        {
            destination.Transform.Position = point.Position;
        }
    }
}
