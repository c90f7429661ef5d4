using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>What objects that nobody moves, draws or calls add to a frame: nothing, if they are in no list.</summary>
internal static class IdleCase
{
    private const int Objects = 10_000;
    private const int Rounds = 10;
    private const int FramesPerRound = 2000;

    public static IEnumerable<Figure> Run()
    {
        var (bare, crowded) = (Frame(0), Frame(Objects));
        var extra = Math.Max(0, crowded - bare);
        return
        [
            new($"headless frame with {Objects:N0} idle objects, over an empty one", extra * 1000, 1, "µs",
                $"{bare * 1000:F1} µs against {crowded * 1000:F1} µs"),
        ];
    }

    /// <returns>The best mean of a round, in milliseconds.</returns>
    private static double Frame(int objects)
    {
        using var game = TestGame.LaunchEngine(scene =>
        {
            // A hundred folders of a hundred, as a scene holds them.
            for (var i = 0; i < objects; i++)
            {
                var folder = i % 100 == 0 ? scene.Root("Folder") : scene.Roots[^1];
                folder.Child("Idle").Add(new Idle());
            }
        });
        game.Step(FramesPerRound);

        var best = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            best = Math.Min(best, Samples.Milliseconds(() => game.Step(FramesPerRound)) / FramesPerRound);
        }

        return best;
    }

    private sealed class Idle : Component;
}
