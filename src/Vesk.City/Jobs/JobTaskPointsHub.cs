namespace Vesk.City.Jobs;

/// <summary>The scene's enabled point sets.</summary>
public sealed class JobTaskPointsHub : SmartScript
{
    public readonly List<JobTaskPoints> jobTaskPoints = [];

    public JobTaskPoints? PointsOf(DataAsset key) => jobTaskPoints.Find(set => set.so == key);
}

public static class JobTaskPointsHubEntry
{
    private static JobTaskPointsHub entry = null!;

    extension(CommonGameplayFacade)
    {
        public static JobTaskPointsHub _jobTaskPointsHub
        {
            get => entry;
            set => entry = value;
        }
    }
}
