using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Removes the obstacle under the ray.</summary>
public sealed class FeedSandboxRemoveObstacleHovering : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._sandboxSpawner.RemoveObstacleHovering();
}
