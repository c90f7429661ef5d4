using Vesk.Components.Feedback;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Makes room for a second chance by destroying the small balls, the one in the spawn spot too.</summary>
public sealed class FeedReviveRemoveSomeBalls : FeedbackBaseAfterDelay
{
    private const int LeastKeptLevel = 6;
    private const int MostRemoved = 999;

    protected override void AfterDelay()
    {
        var small = CommonGameplayFacade._ballsHub.balls
            .Where(ball => ball.level < LeastKeptLevel)
            .OrderBy(ball => ball.Transform.Position.Y)
            .Take(MostRemoved)
            .ToList();
        if (small.Count == 0) GameLog.Info("No balls to remove");

        foreach (var ball in small) ball.Destroy();
    }
}
