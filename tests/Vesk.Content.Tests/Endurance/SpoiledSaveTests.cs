/*
 * Spoils the saved file between two launches and checks that the game still starts, earns and
 * stands some random play. Relaunch passes the saved text through a function of the test and
 * writes back what that returns. Play then does the checks that the tests have in common. The
 * damage ranges from wrong values under every key to a file cut short and an obstacle far out of
 * bounds.
 */
using System.Text.Json.Nodes;
using Vesk.City.Cups;
using Vesk.City.Experience;
using Vesk.Content.Driving;
using Vesk.Content.Jobs;
using Vesk.Engine.UI;

namespace Vesk.Content.Tests.Endurance;

/// <summary>Whatever the save holds, the game starts and can be played.</summary>
public class SpoiledSaveTests
{
    /// <summary>
    /// A sound layout. The obstacle test replaces pieces of this very text, so a change of spacing
    /// or numbers here would leave nothing spoiled there.
    /// </summary>
    private const string Obstacles = """{"data":[{"Position":{"x":3,"y":0,"z":9},"Rotation":{"y":45},"IndexSO":0}]}""";

    private static readonly string[] Scenes =
        ["City_1", "Arena_2", "Course_3", "Map", "Workshop", "Cannon", "MergeBlocks", "FruitMerge", "Samples"];

    /// <summary>What only long play would store. The keys that a scene stores at once are added to these.</summary>
    private static readonly string[] EarnedKeys =
    [
        "XP", "ZirTutorial", "FirstLaunch", "IsAudio", "IsVibro", "Upgrade_Health", "Course_Health", "Course_Damage",
        "RoundTime", "Workshop_Tap", "Obstacles1", "Obstacles2", "Cups1", "Cups2", "Cups1Total", "Cups2Total",
        "Cups_Arr_10", "Cups_Arr_20", "Weapon_Pistol", "Weapon_Rifle", "Weapon_Launcher", "TipPage",
        .. FleetCar.All.Select(car => $"Car_{car.Model.Name}"),
        .. JobKind.All.Select(job => $"{job.Name}_prefs"),
    ];

    /// <summary>
    /// Fragments of JSON, not numbers, so that they reach the file as written. They include both
    /// ends of an int and 1e999, which is too large even for a double.
    /// </summary>
    private static readonly string[] Numbers =
        ["2147483647", "-2147483648", "-1", "3e38", "-3e38", "1e999", "0", "0.5"];

    private static readonly string[] WrongTypes = ["null", "true", "\"\"", "\"12\"", "[1]", """{"data":7}"""];

    /// <summary>
    /// A full run covers 9 scenes with 14 values, which is 126 cases; a short one has 3 times 4, or
    /// 12.
    /// </summary>
    public static MatrixTheoryData<string, string> Values => Effort.IsFull
        ? new(Scenes, [.. Numbers, .. WrongTypes])
        : new(["City_1", "Course_3", "Map"], ["2147483647", "-2147483648", "3e38", "[1]"]);

    [Theory]
    [MemberData(nameof(Values))]
    public void Every_key_holds_a_value_that_the_game_never_wrote(string scene, string value)
    {
        using var game = TestGame.LaunchScene(scene);
        // Lets the scene store its own keys first, since those are read back from the file and
        // spoiled too.
        game.Run(0.2f);
        Relaunch(game, saved =>
        {
            // A layout is a text, and one that cannot be read is reported at every load.
            var keys = JsonNode.Parse(saved)!.AsObject().Select(member => member.Key).Union(EarnedKeys)
                .Except(value == "\"12\"" ? ["Obstacles1", "Obstacles2"] : []);
            return $"{{{string.Join(',', keys.Select(key => $"\"{key}\":{value}"))}}}";
        });

        Play(game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.6f, false)]
    public void The_file_is_cut_short(float share, bool hasSpare)
    {
        using var game = TestGame.LaunchScene("City_1");
        CommonGameplayFacade._db.AddMoney(77);
        Relaunch(game, saved =>
        {
            // Spoils the spare copy as well, so that the game has nothing to fall back on and must
            // begin anew.
            if (!hasSpare) File.WriteAllText(Path.Combine(game.SaveFolder, "prefs.backup.json"), "{");
            return saved[..(int)(saved.Length * share)];
        });

        Assert.Contains("damaged", Assert.Single(game.TakeErrors()));
        // The 77 added before tell the cases apart: 10077 means that the spare was read, 10000
        // that a new game began.
        Assert.Equal(hasSpare ? 10077 : 10000, CommonGameplayFacade._db.Money.Value);
        Play(game);
    }

    [Theory]
    [InlineData("\"x\":3", "\"x\":3e38")]
    [InlineData("\"y\":0", "\"y\":-1e20")]
    [InlineData("\"y\":45", "\"y\":3e38")]
    [InlineData("\"IndexSO\":0", "\"IndexSO\":-7")]
    public void A_saved_obstacle_is_out_of_all_bounds(string sound, string spoiled)
    {
        using var game = TestGame.LaunchScene("Arena_2");
        // The layout is saved as text within the JSON, hence a string value. It is the only key in
        // the file, so nothing else can be to blame.
        Relaunch(game, _ => new JsonObject { ["Obstacles2"] = Obstacles.Replace(sound, spoiled) }.ToJsonString());

        Play(game);
    }

    private static void Relaunch(TestGame game, Func<string, string> spoil) => game.Relaunch(() =>
    {
        // The file is read before it is written, so it must already have been saved when the game
        // calls this.
        var path = Path.Combine(game.SaveFolder, "prefs.json");
        File.WriteAllText(path, spoil(File.ReadAllText(path)));
    });

    private static void Play(TestGame game)
    {
        game.Run(0.5f);
        var progress = CommonGameplayFacade._db;
        var money = progress.Money.Value;
        progress.AddMoney(100);
        // A balance left at 2147483647 could not grow by 100, so this fails if the value is taken
        // over unchecked.
        Assert.True(progress.Money.Value > money && progress.CurrentLevel > 0, "Nothing can be earned any more.");
        if (Stage.First<PlayerStats>() is { } stats)
        {
            stats.AddXP(10);
            Assert.InRange(stats.OstXP, 0, stats.LevelPerXP);
        }

        // Adding 1 catches both ends: -1 gives 0, and 2147483647 wraps round to a negative number.
        if (Stage.First<CupsHub>() is { } cups) Assert.True(cups.CupsPicked + 1 > 0, $"{cups.CupsPicked} cups.");
        // Both ends of an int begin with these digits, so a spoiled number that reached the screen
        // is found even in hidden labels.
        Assert.DoesNotContain(Stage.All<Label>(inactiveToo: true), label => label.Text.Contains("214748"));

        new Monkey(game, seed: 1).Play(Effort.IsFull ? 20 : 1);
    }
}
