using Vesk.City.Obstacles;
using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Chooses the kind of obstacle to place.</summary>
public sealed class FeedSandboxSetPreview : FeedbackBaseAfterDelay
{
    [Authored] internal SandboxObstacleData _data = null!;

    protected override void AfterDelay() => CommonGameplayFacade._sandboxSpawner.SetPreview(_data);
}
