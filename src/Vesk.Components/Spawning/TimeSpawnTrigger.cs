namespace Vesk.Components.Spawning;

/// <summary>Sets off its spawner once, a while after it starts.</summary>
public sealed class TimeSpawnTrigger : SpawnTrigger
{
    /// <summary>Scaled seconds to the one spawn.</summary>
    [Authored] internal float _delayBetweenSpawns;

    protected override void OnStart() => this.CallAfter(_delayBetweenSpawns, () => Trigger());
}
