/*
 * Sells levels of one upgrade for the money in the game's database. While enabled it listens to
 * the balance, and each change passes through UpdateInteractivity, which sets the button and
 * redraws the labels. A click pays, raises UpgradeClicked, then raises and saves the level, and
 * finally refreshes the button for the new cost.
 */
using Vesk.Components.Buttons;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Upgrades;

/// <summary>The shop button that buys an upgrade's next level, and shows its name, level and cost.</summary>
public sealed class UpgradeOnClick : KButtonListener
{
    [Authored] internal UpgradeData _data = null!;
    [Authored] internal Label _costLabel = null!;
    [Authored] internal Label _captionLabel = null!;
    [Authored] internal Label _levelLabel = null!;
    [Authored] internal Graphic? _costIcon;
    [Authored] internal string _levelPreText = "Level ";
    [Authored] internal float _punchFactor = 0.5f;

    /// <summary>Switched off and on at each purchase, so that its effects play again.</summary>
    [Authored] internal SceneObject? _reactivateIfClick;

    [Authored] internal bool _changeKButtonInteractivity = true;
    [Authored] internal Color _notEnoughMoneyColor = Color.White;

    private Tween? _scaleTween;
    private Color ownCostColor;
    private TrackableValue<float> money = null!;

    public event Action? InteractivityChanged;

    /// <summary>A purchase has been paid; the level rises after this.</summary>
    public event Action? UpgradeClicked;

    public int UpgradeLevel => _data.CurrentUpgradeLevel;

    public void UpdateInteractivity(float amount)
    {
        // The button goes by the amount passed in, but the labels read the balance themselves, so
        // callers should pass the current balance.
        if (_changeKButtonInteractivity) Button.IsInteractive = amount >= _data.CurrentCost;
        RedrawLabels();
        InteractivityChanged?.Invoke();
    }

    public void RedrawLabels()
    {
        _captionLabel.Text = _data.caption;
        _levelLabel.Text = _data.IsMaxLevel ? "MAX" : $"{_levelPreText}{UpgradeLevel}";
        _costLabel.Text = $"{_data.CurrentCost}";
        // Only the hue: the button's fade lies in the alpha.
        _costLabel.Color = (_data.EnoughMoney ? ownCostColor : _notEnoughMoneyColor) with { A = _costLabel.Alpha };
        _costLabel.Object.Active = !_data.IsMaxLevel;
        _costIcon?.Object.Active = !_data.IsMaxLevel;
    }

    /// <summary>
    /// Has to be read before the first redraw, which overwrites the label's colour.
    /// </summary>
    protected override void OnWake() => ownCostColor = _costLabel.Color;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_data is null) throw new InvalidOperationException("Data is null");

        money = CommonGameplayFacade._db.Money;
        money.Changed += UpdateInteractivity;
        UpdateInteractivity(money.Value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Null if OnEnable threw before it took the money.
        money?.Changed -= UpdateInteractivity;
    }

    protected override void OnClick()
    {
        // The button alone does not guard this: its interactivity ignores the top level, and may
        // not be managed here at all.
        if (!(_data.isCheat || _data.EnoughMoney) || _data.IsMaxLevel) return;

        // Paid before the level rises, because the cost follows the level: with costs of 10, 20
        // and 30, level 1 pays 10, and from level 2 the cost is 20.
        money.Value -= _data.CurrentCost;
        UpdateInteractivity(money.Value);
        UpgradeClicked?.Invoke();

        _scaleTween.KillTo0();
        _scaleTween = Transform.PunchScaleFactor(_punchFactor);
        _data.UpgradeLevelPrefs.Value++;
        _data.UpgradeLevelPrefs.Save();
        RedrawLabels();
        _reactivateIfClick.Reactivate();
        // The balance is the same, but the new level may cost more.
        UpdateInteractivity(money.Value);
    }
}
