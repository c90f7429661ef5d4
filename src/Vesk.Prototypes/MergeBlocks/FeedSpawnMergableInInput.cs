using Vesk.Components.Feedback;

namespace Vesk.Prototypes.MergeBlocks;

/// <summary>Puts a new block in the input spot, which is where the owner stands, unless one waits there.</summary>
public sealed class FeedSpawnMergableInInput : FeedbackBaseAfterDelay
{
    [Authored] internal Vector2 _possibleLevels;

    /// <summary>Left empty, the factory's are used.</summary>
    [Authored] internal Mergable[] _prefabs = [];

    /// <summary>The block's parent; the owner when unset.</summary>
    [Authored] public Transform? folder;

    protected override void AfterDelay()
    {
        var (hub, factory) = (CommonGameplayFacade._mergableHub, CommonGameplayFacade._mergablesFactory);
        if (hub.MergableInSpawn.Exists())
        {
            GameLog.Info("FeedSpawnBall: BallInSpawn != null");
            return;
        }

        var templates = _prefabs.IsNullOrEmpty() ? factory._prefabs : _prefabs;
        var block = factory.Spawn(templates, _possibleLevels.RandomInt(), RequiredOwner.Position);
        block.Transform.Parent = folder ?? RequiredOwner;
        block.OnSpawnFromInput();
        hub.MergableInSpawn = block;
    }
}
