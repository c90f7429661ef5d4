namespace Vesk.Prototypes.Cannon;

/// <summary>An identity, by which a wave names a <see cref="SpawnPoint"/> without knowing its scene.</summary>
public sealed class SpawnPointData : DataAsset;
