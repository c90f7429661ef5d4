/*
 * Lets the monkey loose on the city, on the other scenes and on a development build, for hours in
 * a full run and for seconds or minutes otherwise. Play launches the scene, starts a monkey there
 * and returns the situations it has seen.
 */
namespace Vesk.Content.Tests.Endurance;

public class MonkeyTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => [.. Effort.Seeds];

    public static MatrixTheoryData<string, int> OtherScenes =>
        new(GameContent.Scenes.Select(scene => scene.Name).Except(["Loader", "City_1"]), Effort.Seeds);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_city_stands_random_play(int seed)
    {
        var seen = Play("City_1", seed, Effort.IsFull ? 7200 : 150);

        // Guards against a monkey that passes because it got nowhere: it must have paused the game
        // and been in a car.
        Assert.Contains("paused", seen);
        Assert.Contains(seen, situation => situation.EndsWith(" car", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(OtherScenes))]
    public void Every_other_scene_stands_random_play(string scene, int seed) =>
        Play(scene, seed, Effort.IsFull ? 600 : 20);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_development_build_stands_random_play(int seed) =>
        Play("City_1", seed, Effort.IsFull ? 1200 : 20, isDevelopment: true);

    private IReadOnlyCollection<string> Play(string scene, int seed, float seconds, bool isDevelopment = false)
    {
        using var game = TestGame.LaunchScene(scene, setup => setup with { IsDevelopment = isDevelopment });
        // Gives each scene its own sequence: seed 2 in build index 3 plays 203. The index is known
        // only after the launch.
        var monkey = new Monkey(game, seed * 100 + Stage.Current.BuildIndex);
        try
        {
            monkey.Play(seconds);
            return monkey.Seen;
        }
        finally
        {
            // Written in a finally block, so a failed run also tells what was clicked.
            output.WriteLine($"{scene}, seed {seed}: {monkey.Report}");
        }
    }
}
