using Vesk.Components.Damage;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Takes points from one health, on the owner's behalf; a negative amount gives them.</summary>
public sealed class FeedbackModifyHealth : FeedbackBase
{
    /// <summary>Takes the amount from <see cref="_upgradable"/>.</summary>
    [Authored] internal bool _isUpgradable;

    [Authored] internal float delta;
    [Authored] internal UpgradeData? _upgradable;
    [Authored] internal Health _health = null!;

    public float TotalDamageMade;

    public override void Play()
    {
        var amount = _isUpgradable ? Required(_upgradable).CurrentValue : delta;
        TotalDamageMade += amount;
        _health.ApplyDamage(RequiredOwner.Object, amount, onlyPositiveDamage: false);
    }
}
