using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Core.Pooling;

namespace Vesk.City.Weapons;

/// <summary>A weapon that the character carries. Each keeps its own cool-down.</summary>
public sealed class Weapon : SmartScript
{
    [Authored] public WeaponType data = null!;
    [Authored] internal Transform _bulletPoint = null!;
    [Authored] internal FeedbackPlayer? _shoot;

    private float _timeOfLastShoot;

    /// <summary>Fires along <paramref name="bulletOrigin"/>, if given; false while cooling down.</summary>
    public bool Shoot(Health? owner, Transform? bulletOrigin)
    {
        if (Time.Now - _timeOfLastShoot < data.shootCooldown) return false;

        _shoot.PlayIfNotNull(Transform);
        var aim = Quaternion.Facing((bulletOrigin ?? _bulletPoint).Forward);
        var projectile = SmartPool.CreateInactive(data.bulletPrefab, _bulletPoint.Position, aim);
        var container = projectile.Get<WeaponDataContainer>(canBeNull: false)!;
        (container.owner, container.data) = (owner, data);
        projectile.On();
        _timeOfLastShoot = Time.Now;
        return true;
    }
}
