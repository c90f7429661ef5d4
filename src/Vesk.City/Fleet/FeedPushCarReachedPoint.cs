using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Fleet;

/// <summary>Reports one of the tutorial's three driving checkpoints; with neither flag, the second.</summary>
public sealed class FeedPushCarReachedPoint : FeedbackBaseAfterDelay
{
    [Authored] internal bool _isFirst;
    [Authored] internal bool _is3;

    protected override void AfterDelay() => CommonGameplayFacade._stateMachine.Push(
        _is3 ? new CarReachedPoint3() : _isFirst ? new CarReachedPoint1() : new CarReachedPoint2());
}
