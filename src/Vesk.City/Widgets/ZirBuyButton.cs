using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Engine.Storage;
using Vesk.Engine.UI;

namespace Vesk.City.Widgets;

/// <summary>Sells something once. After that it lets clicks through, to whatever button lies beneath it.</summary>
public sealed class ZirBuyButton : KButtonListener
{
    [Authored] internal float _price;
    [Authored] internal bool _selectOnStart;
    [Authored] internal SceneObject _priceGameObject = null!;
    [Authored] internal SceneObject _ifBoughtSetOn = null!;
    [Authored] internal Label _priceText = null!;
    [Authored] internal FeedbackPlayer? _select;

    /// <summary>Names the purchase in the preferences, so it must be unique and never change.</summary>
    [Authored] internal string _prefsKey = null!;

    public bool IsBought => _price <= 0 || Prefs.GetInt(_prefsKey) == 1;

    protected override void OnStart()
    {
        RefreshStatus();
        if (_selectOnStart && IsBought) _select.PlayIfNotNull();
    }

    protected override void OnClick()
    {
        if (!IsBought)
        {
            var money = CommonGameplayFacade._db.Money;
            if (money.Value < _price) return;

            money.Value -= _price;
            money.Save();
            Prefs.Set(_prefsKey, 1);
            RefreshStatus();
        }

        _select.PlayIfNotNull();
    }

    private void RefreshStatus()
    {
        _priceGameObject.Active = !IsBought;
        _ifBoughtSetOn.Active = IsBought;
        _priceText.Text = $"{_price}";
        Get<Image>().CatchesPointer = !IsBought;
    }
}
