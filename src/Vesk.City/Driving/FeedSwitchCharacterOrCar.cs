using Vesk.Components.Feedback;

namespace Vesk.City.Driving;

/// <summary>Enters a car or leaves it.</summary>
public sealed class FeedSwitchCharacterOrCar : FeedbackBaseAfterDelay
{
    [Authored] internal bool _toCar;

    /// <summary>Enters the fleet's active car, whatever traffic is nearer.</summary>
    [Authored] internal bool _nullNearestCar;

    protected override void AfterDelay()
    {
        var switcher = CommonGameplayFacade._characterAndCarSwitcherHub;
        if (_toCar) switcher.SetCar(_nullNearestCar);
        else switcher.SetCharacter();
    }
}
