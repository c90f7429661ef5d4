using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Engine.UI;

namespace Vesk.City.Widgets;

/// <summary>Fades a price that the player cannot pay, and answers a click on it.</summary>
public sealed class TooDearSign : KButtonListener
{
    /// <summary>How solid a price is drawn while it is too dear; other prices in the same window fade as far.</summary>
    public const float FadedOpacity = 0.45f;

    [Authored] internal ZirBuyButton _sale = null!;
    [Authored] internal CanvasGroup _tag = null!;
    [Authored] internal FeedbackPlayer? _refused;

    private bool IsTooDear => CommonGameplayFacade._db.Money.Value < _sale._price;

    protected override void OnUpdate(float DT) => _tag.Alpha = IsTooDear ? FadedOpacity : 1;

    protected override void OnClick()
    {
        if (IsTooDear && !_sale.IsBought) _refused.PlayIfNotNull(Transform);
    }
}
