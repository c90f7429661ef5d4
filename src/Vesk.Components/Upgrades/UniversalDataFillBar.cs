using Vesk.Components.Bars;

namespace Vesk.Components.Upgrades;

/// <summary>Shows one value as a share of another.</summary>
public sealed class UniversalDataFillBar : FillBarBase
{
    [Authored] internal UpgradeData _current = null!;
    [Authored] internal UpgradeData _max = null!;

    protected override float Calculate() => _current.CurrentValue / _max.CurrentValue;
}
