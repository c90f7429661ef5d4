using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Fleet;

/// <summary>Reports that the car park's menu has opened.</summary>
public sealed class FeedPushCarSelectionUIOpened : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._stateMachine.Push(new CarSelectionUIOpened());
}
