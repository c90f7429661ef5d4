/*
 * Runs the game as a child process and judges it by its exit code, by what it prints and by what
 * it leaves in its save folder. Each test makes its own SaveFolder, starts a GameProcess on it and
 * calls Finish, which waits for the exit and hands over the output. The expected code is 2 for a
 * command line or command that is refused, 1 when the surroundings or an error spoil the run, and
 * 0 for a clean end. Most runs limit themselves with a frame count; one without it lasts until it
 * is stopped from outside.
 */
using System.Runtime.InteropServices;

namespace Vesk.App.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--fly", 2, "--help")]
    [InlineData("--scene Atlantis", 2, "--list-scenes")]
    [InlineData("--size 0x10", 2, "1280x720")]
    [InlineData("--frames 0", 2, "--frames")]
    [InlineData("--frames many", 2, "--frames")]
    [InlineData("--headless --screenshot a.png", 2, "--headless")]
    [InlineData("--headless --scene Loader --exec fly", 2, "help")]
    [InlineData("--scene Loader", 1, "no display")]
    public void What_cannot_be_done_gets_one_line(string arguments, int expectedCode, string advice)
    {
        // The row that expects 1 is the one about the missing display, so the other rows run on
        // every system.
        Assert.SkipUnless(expectedCode == 2 || OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        using var save = new SaveFolder();
        // A null display leaves DISPLAY unset in the child. Splitting at spaces means that no
        // value in the rows above can hold a space itself.
        using var game = GameProcess.Start(null, save.Path, arguments.Split(' '));

        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(expectedCode, exitCode);
        // Single fails on a second line, such as a stack trace. With no output at all, Split still
        // yields one empty string, and Contains then fails on that.
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_command_with_a_bad_argument_stops_the_run_with_its_usage()
    {
        using var save = new SaveFolder();
        // The command and its argument travel as one string with a space in it, which is why this
        // test passes its arguments separately.
        using var game = GameProcess.Start(null, save.Path, "--headless", "--scene", "City_1", "--exec", "time 25:00");

        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(2, exitCode);
        Assert.StartsWith("Usage: time HH:MM", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_command_at_the_start_shows_the_city_by_night_in_the_screenshot()
    {
        using SaveFolder noon = new(), night = new();
        using GameProcess day = Film(noon, "time 12:00"), late = Film(night, "time 23:00");

        // Both games are already running side by side here. The pictures may be read only after
        // Finish, when each file is complete; the empty strings demand silence on both output
        // streams.
        Assert.All([day, late], game => Assert.Equal((0, "", ""), game.Finish()));
        var (light, dark) = (Skyline(noon), Skyline(night));
        // The margin keeps small differences from passing as night: with 0.50 at noon, 23:00 must
        // stay below 0.35.
        Assert.True(dark < light * 0.7f, $"The skyline at 23:00 is {dark:F2} bright, at noon {light:F2}.");

        static GameProcess Film(SaveFolder save, string time) => GameProcess.Start(
            null, save.Path, "--scene", "City_1", "--exec", time, "--size", "320x180", "--frames", "30",
            "--screenshot", save.PathOf("shot.png"));

        // Between the panels of the interface, which stay as bright by night, and above the lit pavement.
        static float Skyline(SaveFolder save) =>
            PngFile.Read(save.PathOf("shot.png")).Brightness(0.25f, 0, 0.75f, 0.33f);
    }

    [Fact]
    public void A_driver_that_offers_less_than_OpenGL_3_3_gets_one_line()
    {
        // Only Mesa can be told to offer an older version than it has.
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libEGL_mesa.so.0", out _), "It needs Mesa.");
        using var save = new SaveFolder();
        using var game = GameProcess.Start(
            null, save.Path, [("MESA_GL_VERSION_OVERRIDE", "3.2")], "--frames", "2", "--screenshot", "a.png");

        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("OpenGL 3.3 is not available", Assert.Single(errors.Trim().Split('\n')));
        // The indexer gives null for a missing file as well as for a missing key, so this holds
        // only if the game gave up before saving a seed.
        Assert.Null(save["_seed"]);
    }

    [Fact]
    public void A_screenshot_needs_no_display()
    {
        using var save = new SaveFolder();
        using var game = GameProcess.Start(
            null, save.Path, "--size", "320x180", "--frames", "2", "--screenshot", save.PathOf("shot.png"));

        Assert.Equal((0, "", ""), game.Finish());
        // A PNG begins with the byte 0x89 and then these three letters, hence the range from 1 to
        // 4.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(save.PathOf("shot.png"))[1..4]);
    }

    [Fact]
    public void The_saved_seed_alone_decides_what_the_city_does_and_moves_on_at_each_launch()
    {
        using SaveFolder first = new(), twin = new(), later = new();
        // This folder begins as if one launch had gone before, while the other two have no
        // prefs.json. The check of the saved seed below ties the two together: a first launch
        // leaves 1 behind.
        File.WriteAllText(later.PathOf("prefs.json"), """{ "_seed": 1 }""");
        using GameProcess one = Film(first), two = Film(twin), three = Film(later);

        Assert.All([one, two, three], game => Assert.Equal((0, "", ""), game.Finish()));
        // The arrays are compared byte by byte, so a single differing pixel in frame 120 fails the
        // test.
        Assert.Equal(LastFrame(first), LastFrame(twin));
        Assert.NotEqual(LastFrame(first), LastFrame(later));
        Assert.Equal(1, (int?)first["_seed"]);

        static GameProcess Film(SaveFolder save) => GameProcess.Start(
            null, save.Path, "--size", "320x180", "--frames", "120", "--screenshot", save.PathOf("shot.png"));

        static byte[] LastFrame(SaveFolder save) => File.ReadAllBytes(save.PathOf("shot.png"));
    }

    [Fact]
    public void Counted_frames_fail_when_an_error_was_logged()
    {
        using var save = new SaveFolder();
        // A lone brace is not valid JSON, so the game meets a save that it cannot parse.
        File.WriteAllText(save.PathOf("prefs.json"), "{");
        using var game = GameProcess.Start(null, save.Path, "--headless", "--frames", "1");

        Assert.Equal(1, game.Finish().ExitCode);
    }

    [Fact]
    public void A_second_game_is_refused_the_folder_and_a_signal_ends_the_first_with_its_money_saved()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Needs signals.");
        using var save = new SaveFolder();
        using var first = GameProcess.Start(null, save.Path, "--headless", "--scene", "City_1");
        // The first game must be known to be running before the second starts; otherwise the
        // second could get to the folder first and the roles would swap.
        save.AwaitKey("_seed");

        using var second = GameProcess.Start(null, save.Path, "--headless");
        var (exitCode, _, errors) = second.Finish();
        // The first game has no frame count and would run on. It is signalled only after the
        // second has ended, so the folder is in use during the whole attempt.
        first.Signal("TERM");

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Another game", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal((0, "", ""), first.Finish());
        Assert.NotNull(save["MoneyMoney"]);
    }
}
