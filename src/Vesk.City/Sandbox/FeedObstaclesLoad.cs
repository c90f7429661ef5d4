using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Adds this scene's saved obstacles to it.</summary>
public sealed class FeedObstaclesLoad : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._levelObstaclesSaveLoad.Load();
}
