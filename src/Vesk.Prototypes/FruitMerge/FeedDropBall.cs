using Vesk.Components.Feedback;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Drops every ball, which empties the spawn spot.</summary>
public sealed class FeedDropBall : FeedbackBaseAfterDelay
{
    protected override void AfterDelay()
    {
        var hub = CommonGameplayFacade._ballsHub;
        foreach (var ball in hub.balls.ToArray()) ball.Drop();
        hub.BallInSpawn = null;
    }
}
