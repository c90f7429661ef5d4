using Vesk.Components.Damage;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Hurts the play's target, if it has a health, on the owner's behalf.</summary>
public sealed class FeedbackDamageHealth : FeedbackBase
{
    /// <summary>Takes the amount from <see cref="_damageToOtherUpgrade"/>.</summary>
    [Authored] internal bool _isUpgradable;

    [Authored] internal float damage;
    [Authored] internal UpgradeData? _damageToOtherUpgrade;

    public float TotalDamageMade;

    public override void Play()
    {
        if (!RequiredTarget.Object.Has<Health>(out var health)) return;

        var amount = _isUpgradable ? Required(_damageToOtherUpgrade).CurrentValue : damage;
        TotalDamageMade += amount;
        health.ApplyDamage(RequiredOwner.Object, amount, onlyPositiveDamage: true);
    }
}
