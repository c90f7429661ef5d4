/*
 * Tests the developers' console from two sides: by typing into it as a player would, and by
 * handing lines straight to CommandBook. Enter types a line and confirms it with the Enter key.
 * The console takes the keyboard while it is open, and its history has to outlive the scene that
 * it was typed in.
 */
using Vesk.DevTools.Commands;
using Vesk.Engine.Input;
using Vesk.World.Sky;

namespace Vesk.DevTools.Tests.Terminal;

public class ConsoleTests
{
    [Fact]
    public void Typed_commands_run_and_are_remembered_across_a_load_while_the_game_sees_no_keys()
    {
        using var game = TestGame.LaunchScene("City_1", setup => setup with { IsDevelopment = true });
        game.Step(5);
        game.Tap(Key.Backquote);
        Assert.True(Keyboard.IsCaptured);

        Enter(game, "time 23:00");
        game.Run(1);
        Assert.False(TimeOfDay.IsDay);

        Enter(game, "scene City_1");
        game.Step(5);
        // The load must close the console and give the keyboard back to the game.
        Assert.False(Keyboard.IsCaptured);

        game.Click("Open Console");
        // The first Up recalls the scene command, the second the time command before it, both
        // typed before the load.
        game.Tap(Key.Up);
        game.Tap(Key.Up);
        Assert.Equal("time 23:00", game.TextOf("Command/Text"));

        game.Tap(Key.Escape);
        Assert.False(game.Shows("Debug Console/Console") || Keyboard.IsCaptured);
    }

    [Fact]
    public void A_bad_line_gets_one_line_of_help_and_changes_nothing()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Step();
        var (scene, time) = (Stage.Current, TimeOfDay.Main!.time);

        foreach (var line in (string[])["", "fly", "time", "time 25:00", "time 9:00 sharp", "scene Atlantis", "win"])
        {
            var result = CommandBook.Run(line);
            Assert.False(result.Succeeded, line);
            // Text without a line break splits into exactly one piece.
            Assert.Single(result.Text.Split('\n'));
        }

        Assert.Equal(time, TimeOfDay.Main.time);
        // A load asked for by a bad line might show a frame later, so one frame passes before the
        // scenes are compared.
        game.Step();
        Assert.Same(scene, Stage.Current);
        Assert.Distinct(CommandBook.All.Select(command => command.Name));
    }

    private static void Enter(TestGame game, string line)
    {
        InputFeed.Type(line);
        game.Tap(Key.Enter);
    }
}
