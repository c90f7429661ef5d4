namespace Vesk.Components.Upgrades;

/// <summary>Writes a configuration value at the start.</summary>
public sealed class SetConfigOnStart : SmartScript
{
    [Authored] internal UpgradeData _config = null!;
    [Authored] internal int _to;

    protected override void OnStart() => _config.ConfigValueInt = _to;
}
