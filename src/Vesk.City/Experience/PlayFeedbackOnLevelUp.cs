using Vesk.Components.Feedback.Triggers;
using Vesk.Core.Events;

namespace Vesk.City.Experience;

/// <summary>Plays when the player reaches a new level.</summary>
public sealed class PlayFeedbackOnLevelUp : FeedbackTrigger
{
    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<PlayerLevelUp>(PlayFeedback);
}
