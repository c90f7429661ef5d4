using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vesk.App.Tests.Endurance;

public class KillTests(ITestOutputHelper output)
{
    /// <summary>How long progress may take to be safe.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    public static TheoryData<int> Seeds => [.. Effort.Seeds];

    /// <summary>Each launch counts itself in the save, which is the progress that must last.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_game_that_is_killed_while_it_saves_starts_again_with_its_progress(int seed)
    {
        using var save = new SaveFolder();
        var dice = new Random(seed);

        // A long save takes long enough to write to be caught at it.
        var ballast = new string('x', 2_000_000);
        var earned = new JsonObject { ["_seed"] = 0, ["MoneyMoney"] = 4321, ["XP"] = 950, ["Ballast"] = ballast };
        File.WriteAllText(save.PathOf("prefs.json"), earned.ToJsonString());
        string[] drafts = [save.PathOf("prefs.json.new"), save.PathOf("prefs.backup.json.new")];

        // Four kills in five come during a write, the fifth when the progress must have been written.
        var (kills, cutOff) = (Effort.IsFull ? 125 : 3, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var (launches, isAfterGrace, began) = ((int)save["_seed"]!, kill % 5 == 2, DateTime.UtcNow);
            using var game = GameProcess.Start(
                null, save.Path, "--headless", "--scene", "City_1", "--exec", "help help");
            if (isAfterGrace)
            {
                Assert.NotNull(game.Output.ReadLine());
                Thread.Sleep(Grace);
            }
            else
            {
                // The drafts of earlier kills stay, for the next launch to cope with.
                string[] signs = [drafts[dice.Next(drafts.Length)], save.PathOf("prefs.backup.json")];
                Assert.True(SpinWait.SpinUntil(() => signs.Any(IsFresh), GameProcess.Patience), "It never saved.");

                // Anywhere in writing, flushing or renaming the file, and not only at whole milliseconds.
                var (since, delay) = (Stopwatch.StartNew(), TimeSpan.FromMilliseconds(dice.NextDouble() * 5));
                SpinWait.SpinUntil(() => since.Elapsed >= delay);
            }

            game.Kill();
            var (exitCode, _, errors) = game.Finish();
            if (drafts.Any(IsFresh)) cutOff++;

            Assert.NotEqual(0, exitCode);
            Assert.Equal("", errors);
            Assert.InRange((int)save["_seed"]!, isAfterGrace ? launches + 1 : launches, launches + 1);
            Assert.Equal((4321, 950, ballast), ((int)save["MoneyMoney"]!, (int)save["XP"]!, (string?)save["Ballast"]));

            bool IsFresh(string file) => File.GetLastWriteTimeUtc(file) > began;
        }

        using var last = GameProcess.Start(null, save.Path, "--headless", "--frames", "10");
        Assert.Equal((0, "", ""), last.Finish());
        output.WriteLine($"{kills} kills, {cutOff} of which left a file half written");
    }
}
