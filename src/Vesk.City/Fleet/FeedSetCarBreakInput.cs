using Vesk.Components.Feedback;

namespace Vesk.City.Fleet;

/// <summary>Works the active car's brake. Anything above 0 also stops the car dead.</summary>
public sealed class FeedSetCarBreakInput : FeedbackBaseAfterDelay
{
    [Authored] internal float _to;

    protected override void AfterDelay()
    {
        var hub = CommonGameplayFacade._carsHub;
        if (hub.ActiveCarController is not { } car) return;

        car.Brake = _to;
        if (_to > 0) hub.FreezeActiveCar();
    }
}
