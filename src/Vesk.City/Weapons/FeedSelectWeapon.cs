using Vesk.Components.Feedback;

namespace Vesk.City.Weapons;

/// <summary>Puts a weapon into the player's hands.</summary>
public sealed class FeedSelectWeapon : FeedbackBaseAfterDelay
{
    [Authored] internal WeaponType _weapon = null!;

    protected override void AfterDelay() => CommonGameplayFacade._characterAttack.SetWeapon(_weapon);
}
