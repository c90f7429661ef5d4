using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Sets down the obstacle that is being dragged, or else picks up the one under the ray.</summary>
public sealed class FeedSwitchObstacleDraggingMode : FeedbackBaseAfterDelay
{
    /// <summary>Positive while something is dragged.</summary>
    [Authored] internal FeedbackSwitchPlayer? _fbSwitch;

    protected override void AfterDelay()
    {
        var spawner = CommonGameplayFacade._sandboxSpawner;
        if (spawner.ObstacleDragging is not null)
        {
            spawner.StopDragging();
            _fbSwitch?.TryPlayNegative();
        }
        else if (spawner.ObstacleHovering is not null)
        {
            spawner.StartDragging();
            _fbSwitch?.TryPlayPositive();
        }
    }
}
