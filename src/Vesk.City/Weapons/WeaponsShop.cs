namespace Vesk.City.Weapons;

/// <summary>Shows and hides the weapon shop's canvas.</summary>
public sealed class WeaponsShop : SmartScript
{
    [Authored] internal SceneObject _shopCanvas = null!;

    public void SetShopCanvasVisible(bool isVisible) => _shopCanvas.Active = isVisible;
}

public static class WeaponsShopEntry
{
    private static WeaponsShop entry = null!;

    extension(CommonGameplayFacade)
    {
        public static WeaponsShop _weaponsShop
        {
            get => entry;
            set => entry = value;
        }
    }
}
