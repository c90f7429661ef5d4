namespace Vesk.Core.Settings;

/// <summary>The place in <see cref="CoreSettings"/> for a reward that grows by stretches of levels.</summary>
public sealed class WinReward
{
    /// <summary>From that level on, each win pays this much more.</summary>
    public sealed class RewardChunk
    {
        [Authored] public int rewardIncrease;
        [Authored] public int fromLevelNumber;
    }
}
