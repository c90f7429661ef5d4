namespace Vesk.City.Jobs;

/// <summary>The scene's enabled jobs.</summary>
public sealed class JobsContainer : SmartScript
{
    public readonly List<Job> jobs = [];
}

/// <summary>The locator's entry for <see cref="JobsContainer"/>.</summary>
public static class JobsContainerEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref JobsContainer _jobsContainer => ref CommonGameplayFacade.Entry<JobsContainer>();
    }
}
