/*
 * Follows the stored level while enabled, and applies the upgrade's value once on enabling, so
 * that a level gained before then counts too.
 */
using Vesk.Components.Damage;

namespace Vesk.Components.Upgrades;

/// <summary>Keeps the player's greatest health at an upgrade's value, without healing.</summary>
public sealed class BoostPlayerHpOnUpgrade : SmartScript
{
    [Authored] internal UpgradeData _data = null!;

    protected override void OnEnable()
    {
        _data.UpgradeLevelPrefs.Changed += Apply;
        Apply(_data.CurrentUpgradeLevel);
    }

    protected override void OnDisable() => _data.UpgradeLevelPrefs.Changed -= Apply;

    /// <summary>
    /// The level only fits the event; the value comes from the upgrade itself.
    /// </summary>
    private void Apply(int level)
    {
        var player = CommonGameplayFacade._player;
        if (player.Exists()) player.Object.First<Health>()?.SetMaxPoints(_data.CurrentValue, needRefill: false);
    }
}
