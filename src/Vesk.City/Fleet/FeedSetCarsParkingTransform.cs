using Vesk.Components.Feedback;

namespace Vesk.City.Fleet;

/// <summary>Says where the next car chosen is to appear.</summary>
public sealed class FeedSetCarsParkingTransform : FeedbackBaseAfterDelay
{
    [Authored] internal Transform? _to;

    protected override void AfterDelay() => CommonGameplayFacade._carsHub.parkingTransform = _to;
}
