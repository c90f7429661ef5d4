using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Pays or charges the player. The progress store saves the money later.</summary>
public sealed class FeedbackMoneyModify : FeedbackBase
{
    /// <summary>A range that a whole number is drawn from.</summary>
    [Authored] internal Vector2 _moneyChange;

    [Authored] internal UpgradeData? _upgradeData;

    /// <summary>Takes the amount from <see cref="_upgradeData"/>.</summary>
    [Authored] internal bool _isUpgradable;

    public override void Play() => CommonGameplayFacade._db.Money.Value +=
        _isUpgradable ? Required(_upgradeData).CurrentValue : _moneyChange.RandomInt();
}
