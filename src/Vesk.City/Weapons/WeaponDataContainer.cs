using Vesk.Components.Damage;

namespace Vesk.City.Weapons;

/// <summary>Tells a projectile what fired it, and who.</summary>
public sealed class WeaponDataContainer : SmartScript
{
    public WeaponType data = null!;
    public Health? owner;
}
