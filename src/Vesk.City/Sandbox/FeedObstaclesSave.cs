using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Saves the obstacles that the player has placed in this scene.</summary>
public sealed class FeedObstaclesSave : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._levelObstaclesSaveLoad.Save();
}
