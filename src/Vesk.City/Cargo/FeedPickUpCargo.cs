using Vesk.Components.Feedback;

namespace Vesk.City.Cargo;

/// <summary>Puts a box into the player's hands if they are free.</summary>
public sealed class FeedPickUpCargo : FeedbackBaseAfterDelay
{
    [Authored] internal Box _box = new();

    protected override void AfterDelay()
    {
        var carrier = CommonGameplayFacade._characterCarryAbility;
        if (carrier.CurrentBox is null) carrier.StartCarryBox(_box);
    }
}
