namespace Vesk.Prototypes.Racing;

/// <summary>Lets its object stay, each time it is enabled, only by chance.</summary>
public sealed class RandomLifetimeChance : SmartScript
{
    [Authored] internal float _spawnChance = 0.7f;

    protected override void OnEnable()
    {
        if (!_spawnChance.Yes()) Object.Off();
    }
}
