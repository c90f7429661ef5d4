namespace Vesk.Prototypes.Cannon;

/// <summary>Where in the scene the chunks that name its data appear.</summary>
public sealed class SpawnPoint : SmartScript
{
    [Authored] public SpawnPointData data = null!;
}
