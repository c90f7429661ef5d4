namespace Vesk.City.Jobs;

/// <summary>What the job on this object is, and what the player is told of it.</summary>
public sealed class JobData : SmartScript
{
    [Authored] public JobDataSO so = null!;

    /// <summary>The title; also the root of the job's preference key, and its name in analytics.</summary>
    [Authored] public string headerr = "Taxi";

    [Authored] public string? description = "Pick passengers";
}
