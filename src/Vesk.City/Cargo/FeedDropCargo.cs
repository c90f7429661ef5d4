using Vesk.Components.Feedback;

namespace Vesk.City.Cargo;

/// <summary>Takes the box that the player carries, if any, and scores it.</summary>
public sealed class FeedDropCargo : FeedbackBaseAfterDelay
{
    [Authored] internal JobCargoScore _jobCargoScore = null!;

    protected override void AfterDelay()
    {
        var carrier = CommonGameplayFacade._characterCarryAbility;
        if (carrier.CurrentBox is not { } box) return;

        GameLog.Info($"Profit cargo: {box.profit}");
        _jobCargoScore.ModifyCurrent(box.profit);
        carrier.StopCarryBox();
    }
}
