/*
 * Works the cheats of a course by clicks, typed text and keys, as a developer would, and reads the
 * outcome from the game state that CommonGameplayFacade shares. OpenCheats launches the course in
 * development mode and opens the panel, and the caller disposes the game it returns. The
 * shortening of powers of two is checked apart, without a game.
 */
using Vesk.Components.Cameras;
using Vesk.Components.Feedback;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;

namespace Vesk.DevTools.Tests.Cheats;

public class LevelCheatsTests
{
    [Fact]
    public void Starting_afresh_leaves_the_typed_level_and_nothing_of_the_old_save()
    {
        using var game = OpenCheats();
        CommonGameplayFacade._db.AddMoney(777);
        Prefs.Set("XP", 500);

        // Nothing has been typed yet, so this must give one error and leave the save alone: the
        // input has to be checked before anything is wiped.
        game.Click("Start At Level");
        Assert.Contains("not a level number", Assert.Single(game.TakeErrors()));
        Assert.True(Prefs.Has("XP"));

        // The click puts the focus on the field, which has to come before the typing.
        game.Click("Level Number");
        InputFeed.Type("3");
        game.Click("Start At Level");
        game.Run(1);

        Assert.Equal((3, 10000), (CommonGameplayFacade._db.CurrentLevel, CommonGameplayFacade._db.Money.Value));
        Assert.False(Prefs.Has("XP"));
    }

    [Fact]
    public void The_pretended_upgrade_is_always_afforded_and_the_keys_swing_the_camera_and_win()
    {
        using var game = OpenCheats();
        CommonGameplayFacade._db.Money.Value = 40;
        game.Click("Fake Upgrade");
        // A price above the 40 at hand takes what there is and leaves 0, not a debt.
        Assert.Equal((0, "Level 2"), (CommonGameplayFacade._db.Money.Value, game.TextOf("Fake Upgrade/Level")));

        var framer = CommonGameplayFacade._camerasHasher.ActiveCamera!.Framer!;
        var usual = framer.Distance;
        game.Tap(Key.Digit3);
        game.Run(1);
        Assert.Equal(6, framer.Distance);
        game.Tap(Key.Digit4);
        game.Run(1);
        Assert.Equal(usual, framer.Distance);

        game.Click(Screen.Size * new Vector2(0.7f, 0.5f));
        game.Tap(Key.Space);
        Assert.True(CommonGameplayFacade._stateMachine.WasWin);
        // This also empties the list, so the errors taken below come from the second win.
        Assert.Empty(game.TakeErrors());

        // The second win is offered too, and the state machine turns it down aloud.
        game.Tap(Key.Space);
        Assert.Contains(game.TakeErrors(), error => error.Contains("can't go after"));
    }

    /// <summary>
    /// Each suffix covers ten powers of two: 49 is 2^9 = 512 above T at 2^40, and 51 is 2 above
    /// 2^50. Four digits may stand before a change, as in 2048K for 21, while 22 becomes 4M.
    /// </summary>
    [Theory]
    [InlineData(12, "4096")]
    [InlineData(13, "8K")]
    [InlineData(21, "2048K")]
    [InlineData(22, "4M")]
    [InlineData(49, "512T")]
    [InlineData(51, "2aa")]
    [InlineData(60, "1ba")]
    public void Powers_of_two_are_shortened(int level, string text) => Assert.Equal(text, PlenkSugar.Pow2Text(level));

    private static TestGame OpenCheats()
    {
        var game = TestGame.LaunchScene("Course_3", setup => setup with { IsDevelopment = true });
        game.Step(5);
        game.Click("Open Cheats");
        return game;
    }
}
