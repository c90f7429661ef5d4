namespace Vesk.Components.Spawning;

/// <summary>The base of what sets off the <see cref="ISpawner"/> on its own object.</summary>
public class SpawnTrigger : Component
{
    private ISpawner? _spawner;

    protected SceneObject Trigger() => (_spawner ??= this.Get<ISpawner>(canBeNull: false)!).Spawn();
}
