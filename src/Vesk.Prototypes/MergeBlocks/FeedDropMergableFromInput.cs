/*
 * Releases the block held in the hub's input slot, or only logs when there is none.
 */
using Vesk.Components.Feedback;

namespace Vesk.Prototypes.MergeBlocks;

/// <summary>Drops the block that waits in the input spot.</summary>
public sealed class FeedDropMergableFromInput : FeedbackBaseAfterDelay
{
    protected override void AfterDelay()
    {
        var hub = CommonGameplayFacade._mergableHub;
        var block = hub.MergableInSpawn;
        if (!block.Exists())
        {
            GameLog.Info("FeedSpawnBall: BallInSpawn == null");
            return;
        }

        GameLog.Info($"Drop ball with level {block.level}");
        block.Drop();
        // Until the slot is cleared, FeedSpawnMergableInInput finds this block there and spawns no
        // other.
        hub.MergableInSpawn = null;
    }
}
