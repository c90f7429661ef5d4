namespace Vesk.Prototypes.Cannon;

/// <summary>A wave: one kind of target, and when and where each appears.</summary>
public sealed class SimpleWaveSpawnerData : DataAsset
{
    [Authored] public SceneObject prefab = null!;
    [Authored] public List<SpawnChunk> chunks = [];
}

/// <summary>One target of a wave.</summary>
public sealed class SpawnChunk
{
    [Authored] public bool isOn = true;

    /// <summary>Scaled seconds after the chunk before.</summary>
    [Authored] public float delay;

    [Authored] public float healthPoints;
    [Authored] public int maxSplits = 2;
    [Authored] public SpawnPointData spawnPoint = null!;
}
