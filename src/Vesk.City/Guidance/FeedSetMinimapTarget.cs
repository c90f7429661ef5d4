/*
 * Announces the target as an event, then stores it in minimapTarget, which HintArrow and
 * MinimapRouteSelector read in their frames; null ends the guidance.
 */
using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Guidance;

/// <summary>Leads the player somewhere, or nowhere.</summary>
public sealed class FeedSetMinimapTarget : FeedbackBaseAfterDelay
{
    [Authored] internal Transform? _to;

    protected override void AfterDelay()
    {
        CommonGameplayFacade._stateMachine.Push(new NewMinimapTarget { target = _to });
        CommonGameplayFacade._stateMachine.minimapTarget = _to;
    }
}
