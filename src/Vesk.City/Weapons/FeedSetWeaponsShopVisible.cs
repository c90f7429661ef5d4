/*
 * Passes the authored flag to the located weapon shop once the feedback's delay is over.
 */
using Vesk.Components.Feedback;

namespace Vesk.City.Weapons;

/// <summary>Opens or closes the weapon shop.</summary>
public sealed class FeedSetWeaponsShopVisible : FeedbackBaseAfterDelay
{
    [Authored] internal bool _isVisible;

    protected override void AfterDelay() => CommonGameplayFacade._weaponsShop.SetShopCanvasVisible(_isVisible);
}
