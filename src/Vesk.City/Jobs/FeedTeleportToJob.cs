using Vesk.Components.Feedback;

namespace Vesk.City.Jobs;

/// <summary>Asks the teleporter for a job of a kind.</summary>
public sealed class FeedTeleportToJob : FeedbackBaseAfterDelay
{
    [Authored] internal JobDataSO _so = null!;

    protected override void AfterDelay() => CommonGameplayFacade._nearestJobTeleporter.Teleport(_so);
}
