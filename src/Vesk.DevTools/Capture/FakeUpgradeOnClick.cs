/*
 * Plays the part of an upgrade button: a click takes the price from the real money, then Impact
 * punches the button, raises the stored level, shows it and reactivates the chosen object.
 * ResetLevel goes through Impact as well, so it has the same visible effects.
 */
using Vesk.Components.Buttons;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Capture;

/// <summary>A button that pretends to buy an upgrade and can always afford it, for recorded videos.</summary>
public sealed class FakeUpgradeOnClick : KButtonListener
{
    [Authored] public string upgradeDbName = "Bullets";
    [Authored] internal Label _costLabel = null!;
    [Authored] internal int _price = 150;
    [Authored] internal Label _levelLabel = null!;
    [Authored] internal string _levelPreText = "Level ";
    [Authored] internal float _punchFactor = 0.5f;
    [Authored] internal SceneObject? _reactivateIfClick;

    private Tween? _scaleTween;

    /// <summary>
    /// Created on first use, because the authored name is not there yet when the object is
    /// constructed. A name changed after that has no effect.
    /// </summary>
    public SmartPrefsInt UpgradeLevel => field ??= new SmartPrefsInt(upgradeDbName, 1);

    [Command("capture-reset-upgrade", "Puts the pretended upgrade back to its first step")]
    public void ResetLevel()
    {
        UpgradeLevel.Value = 1;
        UpgradeLevel.Save();
        Impact();
    }

    protected override void OnStart()
    {
        _costLabel.Text = $"{_price}";
        ShowLevel();
    }

    protected override void OnClick()
    {
        var money = CommonGameplayFacade._db.Money;
        // Lifts the money to the price before paying, so it never ends below 0: at a price of 150,
        // 500 leaves 350 and 100 leaves 0.
        money.Value = MathF.Max(money.Value, _price) - _price;
        Impact();
    }

    private void Impact()
    {
        _scaleTween.KillTo0();
        _scaleTween = Transform.PunchGameplay();
        UpgradeLevel.Value++;
        ShowLevel();
        _reactivateIfClick.Reactivate();
    }

    private void ShowLevel() => _levelLabel.Text = $"{_levelPreText}{UpgradeLevel.Value}";
}
