/*
 * Holds a ball's state from its making to its merge. A ball for the spawn spot is announced by
 * OnSpawnInInput and let go later by Drop, while one made by a merge is let go and announced at
 * once by OnSpawnFromMerge. While enabled it is listed in the balls hub.
 */
using Vesk.Components.Feedback;
using Vesk.Engine.Physics2D;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>A fruit of some level, which waits in the spawn spot or lies in the container.</summary>
public sealed class Ball : SmartScript
{
    [Authored] public int level;
    [Authored] public bool dropped;
    [Authored] public bool merged;
    [Authored] internal Body2D _body = null!;
    [Authored] internal FeedbackPlayer? _fbOnSpawnFromMerge;
    [Authored] internal FeedbackPlayer? _fbDrop;

    /// <summary>
    /// BallMergeAbility asks this of both balls, so one still waiting or already used up is left
    /// alone.
    /// </summary>
    public bool CanMerge => dropped && !merged;

    public void Unhook()
    {
        dropped = true;
        Transform.Parent = null;
        _body.IsKinematic = false;
    }

    public void Drop()
    {
        Unhook();
        _fbDrop.PlayIfNotNull(Transform);
    }

    public void OnSpawnFromMerge()
    {
        // Comes before the push, so that listeners receive a ball already free and able to merge.
        Unhook();
        CommonGameplayFacade._stateMachine.Push(new BallMergeState { level = level, mergedBall = this });
        _fbOnSpawnFromMerge.PlayIfNotNull(Transform);
    }

    public void OnSpawnInInput() =>
        CommonGameplayFacade._stateMachine.Push(new BallSpawnInInputState { level = level, spawnedBall = this });

    /// <summary>Destroys its whole object.</summary>
    public new void Destroy() => Object.Destroy();

    protected override void OnEnable() => CommonGameplayFacade._ballsHub.Add(this);

    protected override void OnDisable() => CommonGameplayFacade._ballsHub.Remove(this);
}
