using Vesk.City.Character;
using Vesk.City.Weapons;
using Vesk.Components.Feedback;

namespace Vesk.City.Actions;

/// <summary>Turns the character, and with it the camera, towards something.</summary>
public sealed class FeedSetPlayerLookAt : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _to = null!;

    protected override void AfterDelay() =>
        CommonGameplayFacade._characterAttack.Get<CharacterLocomotion>()?.LookAt(_to);
}
