/*
 * Subscribes at its start to weapon changes and gives its two icons opposite states at each one.
 * Until the first change, both stay as they were set up.
 */
namespace Vesk.City.Weapons;

/// <summary>Shows a gun or a boot, by the weapon in hand.</summary>
public sealed class WeaponIconView : SmartScript
{
    [Authored] internal SceneObject _iconHit = null!;
    [Authored] internal SceneObject _iconGun = null!;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<WeaponSelectionChange>(Redraw);

    private void Redraw()
    {
        // The handler receives no argument, so the weapon comes from the latest event.
        var weapon = CommonGameplayFacade._stateMachine.GetLastOfType<WeaponSelectionChange>()!.weapon;
        GameLog.Info($"WeaponIconView: {weapon.Name}");
        GameLog.Info($"WeaponIconView: {weapon.isGun}");
        _iconGun.Active = weapon.isGun;
        _iconHit.Active = !weapon.isGun;
    }
}
