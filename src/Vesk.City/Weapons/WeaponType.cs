using Vesk.Components.Sound;
using Vesk.Engine.Animation;

namespace Vesk.City.Weapons;

/// <summary>One kind of weapon: what it fires, how often, and how that looks and sounds.</summary>
public sealed class WeaponType : DataAsset
{
    [Authored] public float damage = 1;

    /// <summary>Metres a second for each kilogram of the bullet.</summary>
    [Authored] public float shootSpeed = 5;

    /// <summary>Least seconds between two shots.</summary>
    [Authored] public float shootCooldown = 0.5f;

    [Authored] public bool isGun = true;
    [Authored] public MotionClip animHoldWeapon = null!;
    [Authored] public BodyMask animHoldWeaponMask = null!;
    [Authored] public MotionClip animShoot = null!;
    [Authored] public BodyMask animShootMask = null!;
    [Authored] public AnimatorGraph? overrideController;

    /// <summary>A <see cref="Bullet"/> or a <see cref="Kick"/>.</summary>
    [Authored] public SceneObject bulletPrefab = null!;

    [Authored] public SoundAsset? shootSound;
    [Authored] public SoundAsset? shootEchoSound;
}

/// <summary>A weapon was taken in hand.</summary>
public sealed class WeaponSelectionChange : GameState
{
    public WeaponType weapon = null!;
}
