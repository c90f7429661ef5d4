using Vesk.Core.Pooling;

namespace Vesk.Components.Rewards;

/// <summary>Where single coins set off from, and what they are worth.</summary>
public sealed class FlyingUISpawnSettings : DataAsset
{
    /// <summary>Read only from the spawner's default settings.</summary>
    [Authored] public PoolType? prefab;

    /// <summary>The range of pixels by which a coin is scattered, either way, on each axis.</summary>
    [Authored] public Vector2 amplitude;

    /// <summary>Pixels from the given point to the middle of the scatter.</summary>
    [Authored] public Vector3 swift;

    [Authored] public int moneyAddPerEach = 1;

    /// <summary>Whether each coin pays as it lands.</summary>
    [Authored] public bool needMoneyChange;

    /// <summary>The coins rise instead of flying to the counter.</summary>
    [Authored] public bool isRainAnimation;
}
