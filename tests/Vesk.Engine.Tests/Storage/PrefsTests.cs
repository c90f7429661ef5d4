/*
 * Checks that preferences survive restarts, odd values, damaged files and failed writes. Tests set
 * values through the static Prefs, restart the game with Relaunch, and tamper with prefs.json in
 * the game's save folder. Relaunch can take an action that changes the file before the new start
 * reads it.
 */
using Vesk.Engine.Storage;

namespace Vesk.Engine.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void Values_and_unknown_keys_survive_and_a_wrong_type_reads_as_the_default()
    {
        using var game = TestGame.LaunchEngine();
        game.Relaunch(() => File.WriteAllText(
            PrefsPath(game), """{"later": {"a": [1]}, "text": "7", "half": 1.5, "huge": 1e300, "none": null}"""));

        Prefs.Set("count", 3);
        Prefs.Set("money", 0.1f);
        Prefs.Set("name", "Véra \"V\"");
        game.Relaunch();

        Assert.Equal(
            (3, 0.1f, "Véra \"V\""), (Prefs.GetInt("count"), Prefs.GetFloat("money"), Prefs.GetString("name")));
        // Each of these falls back to -1 for its own reason: text, a fraction, and a number beyond
        // the int range among them. No conversion is tried, so "7" does not read as 7.
        Assert.All(["later", "text", "half", "huge", "none"], key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Assert.Equal((-1f, "-"), (Prefs.GetFloat("huge", -1), Prefs.GetString("count", "-")));
        Assert.Contains("later", File.ReadAllText(PrefsPath(game)));
    }

    [Fact]
    public void A_change_reaches_the_disk_unasked()
    {
        using var game = TestGame.LaunchEngine();

        Prefs.Set("count", 3);
        game.Run(1);

        // The write may finish after Run returns, so the test polls for the file instead of
        // expecting it at once.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PrefsPath(game)), TimeSpan.FromSeconds(30)));
        Assert.Contains("count", File.ReadAllText(PrefsPath(game)));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, valid JSON that is not an object, and a repeated
    /// key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 4")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 4, \"count\": 5}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        using var game = TestGame.LaunchEngine();
        Prefs.Set("count", 3);

        game.Relaunch(() => File.WriteAllText(PrefsPath(game), damaged));

        Assert.Contains("last good copy", Assert.Single(game.TakeErrors()));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.SaveFolder, "prefs.damaged.json")));
        // A further restart shows that the recovered value lasts and is not lost with the damaged
        // file.
        game.Relaunch();
        Assert.Equal(3, Prefs.GetInt("count"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_leaves_the_old_file_and_is_made_up_for()
    {
        using var game = TestGame.LaunchEngine();
        Prefs.Set("count", 3);
        Prefs.Flush();
        // A directory with the name of the temporary file makes the save fail before prefs.json is
        // touched.
        var inTheWay = Directory.CreateDirectory(PrefsPath(game) + ".new");

        Prefs.Set("count", 4);
        Prefs.Flush();
        // The change is still unsaved, so this fails again, but only one error may be logged for
        // both.
        Prefs.Flush();
        Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()));
        Assert.Contains("3", File.ReadAllText(PrefsPath(game)));

        inTheWay.Delete();
        // Closing the game saves the pending 4, now that the path is free.
        game.Relaunch();
        Assert.Equal(4, Prefs.GetInt("count"));
    }

    private static string PrefsPath(TestGame game) => Path.Combine(game.SaveFolder, "prefs.json");
}
