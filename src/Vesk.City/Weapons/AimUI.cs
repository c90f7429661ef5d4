/*
 * Switches the crosshair image by game events: off at the start and on entering a car, and by the
 * weapon's isGun flag on leaving one or changing weapon. Each shot plays a feedback at its place.
 */
using Vesk.Components.Feedback;
using Vesk.Core.Events;
using Vesk.Engine.UI;

namespace Vesk.City.Weapons;

/// <summary>The crosshair: shown on foot with a gun in hand.</summary>
public sealed class AimUI : SmartScript
{
    [Authored] internal FeedbackPlayer? _fbShoot;

    private Image _image = null!;

    internal AimRay? _aimRay;

    protected override void OnStart()
    {
        _image = Get<Image>();
        _image.Enabled = false;
        _aimRay = Find<AimRay>(canBeNull: true);

        var events = CommonGameplayFacade._stateMachine;
        events.On<PlayerShoot>(() => _fbShoot.PlayIfNotNull(Transform));
        events.On<PlayerEnterCar>(() => _image.Enabled = false);
        // The weapon in hand is asked for here, since it decides whether a crosshair returns.
        events.On<PlayerExitCar>(() => _image.Enabled = CommonGameplayFacade._characterAttack.CurrentWeapon.data.isGun);
        events.On<WeaponSelectionChange>(
            () => _image.Enabled = events.GetLastOfType<WeaponSelectionChange>()!.weapon.isGun);
    }
}
