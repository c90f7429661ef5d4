namespace Vesk.City.Jobs;

/// <summary>The scene's enabled point sets.</summary>
public sealed class JobTaskPointsHub : SmartScript
{
    public readonly List<JobTaskPoints> jobTaskPoints = [];

    public JobTaskPoints? PointsOf(DataAsset key) => jobTaskPoints.Find(set => set.so == key);
}

/// <summary>The locator's entry for <see cref="JobTaskPointsHub"/>.</summary>
public static class JobTaskPointsHubEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref JobTaskPointsHub _jobTaskPointsHub => ref CommonGameplayFacade.Entry<JobTaskPointsHub>();
    }
}
