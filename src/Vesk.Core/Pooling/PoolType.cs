namespace Vesk.Core.Pooling;

/// <summary>Describes one of the <see cref="PoolHub"/>'s pools.</summary>
public sealed class PoolType : DataAsset
{
    [Authored] public string poolName = "";
    [Authored] public PoolMember? prefab;

    /// <summary>Members made with the pool.</summary>
    [Authored] public int size;

    /// <summary>Members added each time the pool runs empty.</summary>
    [Authored] public int sizeUp = 10;

    /// <summary>Unscaled seconds until a spawned member goes back; with 0 it never does.</summary>
    [Authored] public float lifetime;
}
