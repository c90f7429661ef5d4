using Vesk.Components.Buttons;
using Vesk.Components.Damage;
using Vesk.Components.Sound;
using Vesk.Core.Events;
using Vesk.Engine.Input;

namespace Vesk.City.Weapons;

/// <summary>Shows one of the character's weapons and fires it while the shoot button or E is held.</summary>
public sealed class CharacterAttack : SmartScript
{
    [Authored] internal WeaponType _weaponTypeOnStart = null!;

    /// <summary>Projectiles fly where this points, in place of where the weapon does.</summary>
    [Authored] internal Transform? _bulletOrigin;

    [Authored] internal KButton _shootButton = null!;
    [Authored] internal SoundSource _shootSoundSource = null!;
    [Authored] internal SoundSource _shootEchoSoundSource = null!;
    [Authored] internal Weapon[] _weapons = [];
    [Authored] internal Health? _health;

    private int _currentWeaponIndex;
    private int _enables;

    public event Action<Weapon>? WeaponChanged;

    public event Action<Weapon>? WeaponShoot;

    public KButton ShootButton => _shootButton;

    public Weapon CurrentWeapon => _weapons[_currentWeaponIndex];

    public void SetWeapon(WeaponType t)
    {
        var index = Array.FindIndex(_weapons, weapon => weapon.data == t);
        if (index < 0)
        {
            GameLog.Error($"The character carries no weapon of the type {t}.", this);
            return;
        }

        _currentWeaponIndex = index;
        WeaponChanged?.Invoke(CurrentWeapon);
        foreach (var weapon in _weapons) weapon.Object.Active = false;

        CurrentWeapon.Object.Active = true;
        CommonGameplayFacade._stateMachine.Push(new WeaponSelectionChange { weapon = t });
    }

    public void TryShoot()
    {
        if (_weapons.Length == 0 || !CurrentWeapon.Shoot(_health, _bulletOrigin)) return;

        var data = CurrentWeapon.data;
        if (data.shootSound is not null) _shootSoundSource.Play(data.shootSound);
        if (data.shootEchoSound is not null) _shootEchoSoundSource.Play(data.shootEchoSound);
        WeaponShoot?.Invoke(CurrentWeapon);
        CommonGameplayFacade._stateMachine.Push<PlayerShoot>();
    }

    protected override void OnValidate() => _weapons = Object.AllInChildren<Weapon>(inactiveToo: true);

    protected override async void OnEnable()
    {
        var isFirst = ++_enables == 1;

        // By then the animations and the widgets have started and are listening.
        await Wait.Frames(2).For(this);
        SetWeapon(isFirst ? _weaponTypeOnStart : CurrentWeapon.data);
    }

    protected override void OnFrame()
    {
        // Frames go on under a pause, and so would the first shot.
        if (Time.Scale > 0 && (_shootButton.IsHolding || Keyboard.Held(Key.E))) TryShoot();
    }
}

/// <summary>The locator's entry for <see cref="CharacterAttack"/>.</summary>
public static class CharacterAttackEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref CharacterAttack _characterAttack => ref CommonGameplayFacade.Entry<CharacterAttack>();
    }
}
