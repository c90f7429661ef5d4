using Vesk.Engine.UI;

namespace Vesk.Components.Buttons;

/// <summary>A button that shows a price and works only while the player can pay it.</summary>
public sealed class PurchaseButton : KButton
{
    [Authored] public Label priceLabel = null!;

    /// <summary>Labels elsewhere that fade with the button.</summary>
    [Authored] public Label[] otherActivityAssociatedLabels = [];

    [Authored] internal float _cost;

    private TrackableValue<float>? money;

    public float Cost
    {
        get => _cost;
        set
        {
            priceLabel.Text = $"{value.Round()}$";
            _cost = value;
        }
    }

    protected override void OnEnable()
    {
        money = CommonGameplayFacade._db.Money;
        money.Changed += Refresh;
        Refresh(money.Value);
    }

    protected override void OnDisable() => money?.Changed -= Refresh;

    private void Refresh(float amount)
    {
        IsInteractive = amount >= _cost;
        foreach (var label in otherActivityAssociatedLabels) label.Alpha = IsInteractive ? 1 : _disabledAlpha;
    }
}
