using Vesk.City.Obstacles;
using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Turns the preview about its own up axis, and with it whatever is being dragged.</summary>
public sealed class FeedRotateObjectBellowSpawner : FeedbackBaseAfterDelay
{
    /// <summary>Degrees.</summary>
    [Authored] internal float _by = 90;

    protected override void AfterDelay()
    {
        var preview = Obstacle.Of(CommonGameplayFacade._sandboxSpawner.Preview?.Object);
        preview?.Transform.Rotation *= Quaternion.FromYaw(_by);
    }
}
