using Vesk.City.Experience;

namespace Vesk.City.Jobs;

/// <summary>A kind of job. Kinds are told apart by identity.</summary>
public sealed class JobDataSO : DataAsset
{
    [Authored] public int minLevelToUnlock;

    public bool IsUnlocked => CommonGameplayFacade._playerStats.Level >= minLevelToUnlock;
}
