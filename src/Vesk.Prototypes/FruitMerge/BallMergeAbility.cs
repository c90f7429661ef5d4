/*
 * Both contact callbacks lead to TryMerge, which checks the two balls, marks them, spawns the
 * result and destroys them. The stay callback catches a pair that could not yet merge when contact
 * began.
 */
using Vesk.Components.Feedback;
using Vesk.Engine.Physics2D;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Replaces its ball and a touching one of the same level by one of the next, halfway between them.</summary>
public sealed class BallMergeAbility : GameStateMachineUser, ICollisionListener2D
{
    [Authored] internal Ball _ball = null!;
    [Authored] internal FeedbackPlayer? _mergeFb;

    public void OnCollisionBegin(Collider2D other) => TryMerge(other.Object);

    public void OnCollisionStay(Collider2D other) => TryMerge(other.Object);

    private void TryMerge(SceneObject touched)
    {
        if (CommonGameplayFacade._stateMachine.WasLose || !_ball.CanMerge) return;
        if (touched.Get<Ball>() is not { CanMerge: true } other || other.level != _ball.level) return;

        // Marked before anything else happens, so that a further callback for either ball stops at
        // CanMerge and spawns no second result.
        _ball.merged = other.merged = true;
        _mergeFb.PlayIfNotNull(Transform);
        BallsFactory.Spawn(_ball.level + 1, (_ball.Transform.Position + other.Transform.Position) / 2)
            .OnSpawnFromMerge();
        _ball.Destroy();
        other.Destroy();
    }
}
