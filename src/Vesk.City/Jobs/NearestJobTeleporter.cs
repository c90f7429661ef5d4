namespace Vesk.City.Jobs;

/// <summary>Where a teleport to a job would go. The game has none: the player finds the way by the minimap.</summary>
public sealed class NearestJobTeleporter : SmartScript
{
    public void Teleport(JobDataSO so)
    {
    }
}

/// <summary>The locator's entry for <see cref="NearestJobTeleporter"/>.</summary>
public static class NearestJobTeleporterEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref NearestJobTeleporter _nearestJobTeleporter =>
            ref CommonGameplayFacade.Entry<NearestJobTeleporter>();
    }
}
