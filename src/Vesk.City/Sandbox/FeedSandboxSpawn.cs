using Vesk.Components.Feedback;

namespace Vesk.City.Sandbox;

/// <summary>Sets down the obstacle that is being dragged, or else places a new one.</summary>
public sealed class FeedSandboxSpawn : FeedbackBaseAfterDelay
{
    /// <summary>Positive while something is dragged.</summary>
    [Authored] internal FeedbackSwitchPlayer? _fbSwitch;

    protected override void AfterDelay()
    {
        var spawner = CommonGameplayFacade._sandboxSpawner;
        if (spawner.ObstacleDragging is null)
        {
            spawner.Spawn();
            return;
        }

        spawner.StopDragging();
        _fbSwitch?.TryPlayNegative();
    }
}
