using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Cargo;

/// <summary>Tells the interface that a box has changed hands.</summary>
public sealed class FeedPushBoxDropped : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._stateMachine.Push(new JobBoxPicked());
}
