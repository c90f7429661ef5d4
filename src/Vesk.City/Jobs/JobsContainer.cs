namespace Vesk.City.Jobs;

/// <summary>The scene's enabled jobs.</summary>
public sealed class JobsContainer : SmartScript
{
    public readonly List<Job> jobs = [];
}

public static class JobsContainerEntry
{
    private static JobsContainer entry = null!;

    extension(CommonGameplayFacade)
    {
        public static JobsContainer _jobsContainer
        {
            get => entry;
            set => entry = value;
        }
    }
}
