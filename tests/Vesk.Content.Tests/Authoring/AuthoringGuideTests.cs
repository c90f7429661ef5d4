/*
 * Plays the two sample scenes from start to payout and compares the guide's code blocks with the
 * sources beside this class. The play tests read the money after the scene has settled and compare
 * it with the total after the work. The text test strips indentation from both sides and then
 * looks for each block as a whole within a single source.
 */
using System.Text.RegularExpressions;
using Vesk.Content.Bootstrap;
using Vesk.Content.Driving;
using Vesk.Content.Hud;
using Vesk.Content.Jobs;
using Vesk.Content.OnFoot;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using static Vesk.Content.Tests.Jobs.Commuting;

namespace Vesk.Content.Tests.Authoring;

/// <summary>Keeps docs/authoring.md true: its examples are the code in this folder, and they can be played.</summary>
public sealed class AuthoringGuideTests
{
    [Fact]
    public void The_orchard_s_coins_pay_once_each()
    {
        using var game = TestGame.LaunchWith(setup => setup with { Scenes = [new("Orchard", OrchardScene.Build)] });
        game.Step(2);
        var before = CommonGameplayFacade._db.Money.Value;

        game.Hold(Key.W, seconds: 5);
        // The way back crosses the same three places, so a coin that could pay twice would raise
        // the total above 75.
        game.Hold(Key.S, seconds: 5);

        Assert.Equal(before + 3 * 25, CommonGameplayFacade._db.Money.Value);
    }

    [Fact]
    public void The_courier_job_is_taken_and_done_for_its_pay()
    {
        using var game = TestGame.LaunchWith(setup => setup with { Scenes = [new("Town_1", TownWithCourier)] });
        game.Step(2);
        game.Relaunch(); // past the tutorial
        game.Step(2);
        var before = Money;

        game.Work(game.Accept(CourierJob.Kind));
        game.Run(3);

        Assert.Equal((before + 900, 150), (Money, Stats.OstXP));
    }

    [Fact]
    public void Every_code_block_of_the_guide_is_code_of_this_folder()
    {
        // Climbs from the test output to the folder that holds the solution, so the tests must run
        // from somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vesk.slnx"))) root = root.Parent!;
        var sources = Directory.GetFiles(Path.Combine(root.FullName, "tests/Vesk.Content.Tests/Authoring"))
            .Select(file => Unindented(File.ReadAllText(file))).ToList();

        var guide = File.ReadAllText(Path.Combine(root.FullName, "docs/authoring.md"));
        // Singleline lets the dot cross line ends, and the lazy match stops at the first closing
        // fence, so neighbouring blocks stay apart.
        var blocks = Regex.Matches(guide, "```csharp(.*?)```", RegexOptions.Singleline)
            .Select(match => Unindented(match.Groups[1].Value)).ToList();

        // Needed because Assert.All passes on an empty list, which would hide a pattern that finds
        // nothing.
        Assert.NotEmpty(blocks);
        Assert.All(blocks, block => Assert.True(sources.Any(source => source.Contains(block)), block));
    }

    /// <summary>
    /// Trims each line, so a method nested in a class matches the same code set flush left in the
    /// guide. The order of lines and the blank lines between them still count.
    /// </summary>
    private static string Unindented(string code) =>
        string.Join('\n', code.Trim().Split('\n', StringSplitOptions.TrimEntries));

    /// <summary>As much of the city as a job needs, with the player in the courier's ring.</summary>
    private static void TownWithCourier(Scene scene)
    {
        // The order follows the dependencies: the cars need the player, the HUD needs both, and
        // the job needs the HUD. The player's transform is read from the facade only after these
        // have been built.
        var framework = new Framework(scene);
        Island.AddTo(scene);
        var start = CourierJob.Kind.Site.Marker;
        var player = new PlayerCharacter(scene, framework, start, [start.Position], TownPlaces.SeaLevel);
        var cars = new PlayerCars(scene, framework, player, TownRoads.Northbound, TownPlaces.SeaLevel);
        CarPark.AddTo(scene, cars, TownPlaces.CarParkGate, TownPlaces.CarParkPickUp);
        var hud = CityJobs.AddTo(scene, framework, player, cars, new ProgressHud(scene, framework));
        var whereabouts = framework.Facade.playerSyncTransform!.Transform;
        CourierJob.Build(new JobPost(scene.Root("More jobs"), CourierJob.Kind, hud, whereabouts));
    }
}
