using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.Widgets;

/// <summary>Plays whenever the player asks for the route to a job.</summary>
public sealed class PlayFeedbackOnJobRouteButton : FeedbackInvokerBase
{
    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<JobRouteSelectedFromUI>(PlayFeedback);
}
