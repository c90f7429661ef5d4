using Vesk.Components.Feedback;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Hangs the next ball on the owner, which is the spawn spot, unless one waits there.</summary>
public sealed class FeedSpawnBall : FeedbackBaseAfterDelay
{
    protected override void AfterDelay()
    {
        var (hub, queue) = (CommonGameplayFacade._ballsHub, CommonGameplayFacade._ballsSpawnHub);
        if (hub.BallInSpawn.Exists())
        {
            GameLog.Info("FeedSpawnBall: BallInSpawn != null");
            return;
        }

        var level = queue.GenerateBallLevel();
        var ball = BallsFactory.Spawn(level > 0 ? level : queue.RandomLevel(), RequiredOwner.Position);
        ball.Transform.Parent = RequiredOwner;
        hub.BallInSpawn = ball;
        ball.OnSpawnInInput();
    }
}
