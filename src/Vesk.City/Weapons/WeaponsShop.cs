namespace Vesk.City.Weapons;

/// <summary>Shows and hides the weapon shop's canvas.</summary>
public sealed class WeaponsShop : SmartScript
{
    [Authored] internal SceneObject _shopCanvas = null!;

    public void SetShopCanvasVisible(bool isVisible) => _shopCanvas.Active = isVisible;
}

/// <summary>The locator's entry for <see cref="WeaponsShop"/>.</summary>
public static class WeaponsShopEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref WeaponsShop _weaponsShop => ref CommonGameplayFacade.Entry<WeaponsShop>();
    }
}
