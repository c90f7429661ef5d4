/*
 * Runs the sample scripts, in their scene and on their own, and checks the game's ending, the
 * balloon, the crates and the logged messages.
 */
using Vesk.Engine.Physics;
using Vesk.Prototypes.CodeSamples;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.CodeSamples;

public sealed class CodeSampleTests
{
    [Theory]
    [InlineData("Push Win", true)]
    [InlineData("By Class", true)]
    [InlineData("Later", true)]
    [InlineData("Push Loss", false)]
    public void Each_button_ends_the_game_and_only_a_win_lifts_the_balloon(string button, bool wins)
    {
        using var game = Start("Samples");
        var balloon = Every<Testing_SubToWinAndDie>().Single().Transform;
        var height = balloon.Position.Y;

        game.Click("Helpers");
        game.Click("Spawn");
        game.Run(1.2f);
        game.Click(button);
        game.Run(2.2f);

        Assert.Equal((wins, !wins), (States.WasWin, States.WasLose));
        // A win raises the balloon by 5 and a loss leaves it in place, measured from its height
        // before the clicks.
        Assert.Equal(wins ? 5 : 0, balloon.Position.Y - height, 0.01f);
        Assert.Single(game.Log, entry => entry.Message == "Wow");
        Assert.Single(game.Log, entry => entry.Message == "Mmm... Handy timers");
        // Starting over has to work after either ending.
        game.PlayAgain();
    }

    [Fact]
    public void Crates_fall_once_the_sensor_reaches_them()
    {
        using var game = Start("Samples");
        var crate = Every<Body>().First(body => body.Object.Name == "Crate");
        Assert.True(crate.IsKinematic);

        // Feeds the crate's position as the goal while it is above 0.2, and null once it has
        // fallen, which ends the chase.
        game.Chase(() => crate.Position.Y > 0.2f ? crate.Position : null, limit: 5);
    }

    [Fact]
    public void A_missing_body_is_reported_and_a_second_win_is_refused()
    {
        using var game = TestGame.Launch();
        game.Step();
        game.Add(new Samples());
        game.Add(new Testing_PushWin());

        game.Run(1.2f);

        // Exactly two errors must come, in this order: the missing body first, then the repeated
        // win.
        Assert.Collection(
            game.TakeErrors(),
            error => Assert.Contains("Body not found!", error),
            error => Assert.Contains("WinState can't go after WinState", error));
    }
}
