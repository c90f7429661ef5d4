using Vesk.Components.Feedback;

namespace Vesk.City.Obstacles;

/// <summary>Moves an obstacle's colliders to another layer.</summary>
public sealed class FeedSetObstacleLayer : FeedbackBaseAfterDelay
{
    [Authored] internal LayerMask _to;
    [Authored] internal Obstacle _obstacle = null!;

    protected override void AfterDelay() => _obstacle.SetLayer(_to);
}
