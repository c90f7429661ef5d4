/*
 * Follows the game from one level to the next: the fade and curtain on leaving a scene, what a win
 * or a loss stores, and which level is shown after a reload. Tests push win or lose states onto
 * the state machine, reload through the scene loader and then read the preferences or the live
 * scene. Reload waits for the old loader to vanish, so what follows it sees the new scene.
 */
using Vesk.Core.Levels;
using Vesk.Engine.Storage;
using Vesk.Engine.UI;

namespace Vesk.Core.Tests.Levels;

public class LevelFlowTests
{
    private static GameProgressionDatabase Progress => CommonGameplayFacade._db;

    [Fact]
    public void Leaving_is_announced_once_kills_the_tweens_and_shows_the_fade()
    {
        using var game = TestGame.Launch();
        var fade = Stage.First<SceneTransitionAnimations>()!._fadeOut.FirstInChildren<Image>(inactiveToo: true)!;
        game.Step();
        var (machine, late, loads) = (CommonGameplayFacade._stateMachine, false, 0);
        // Due well before the run ends, so it stays false only if leaving the scene kills it.
        GameplaySugar.AfterCall(0.05f, () => late = true);
        Stage.SceneLoaded += _ => loads++;

        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        // The second request must neither enter the loading state again nor load twice, which the
        // counts below show.
        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        game.Step(6);
        // The fade is fully opaque while nothing has loaded yet, so the change of scene stays
        // hidden.
        Assert.Equal((true, 1, 0), (fade.IsLive, fade.Alpha, loads));
        game.Run(1);

        Assert.Equal((1, 1, false), (machine.Count<SceneLoading>(), loads, late));
    }

    [Fact]
    public void The_curtain_takes_the_clicks_and_a_pause_behind_it_does_not_hold_up_the_load()
    {
        using var game = TestGame.Launch();
        game.Step();
        var left = Stage.Current;

        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        game.Step(2);
        Assert.Equal("Curtain/Cloth", UiHits.Top(Screen.Size / 2)?.Object.Path);
        // Stops scaled time, so the load can only finish in the wait below if it does not depend
        // on it.
        Time.Scale = 0;

        game.RunUntil(() => Stage.Current != left, limit: 0.2f);
    }

    [Fact]
    public void Money_is_as_it_was_left_in_the_next_scene()
    {
        using var game = TestGame.Launch();
        game.Step();
        Progress.Money.Value -= 1500;

        Reload(game);

        Assert.Equal(8500, Progress.Money.Value);
    }

    [Fact]
    public void A_loss_saves_only_the_money_and_a_win_saves_all()
    {
        using var game = TestGame.Launch();
        // With autosave off, the money in the preferences can only come from the lose state.
        Stage.First<MoneyAutosave>()!.Enabled = false;
        Progress.Money.Value += 5;

        CommonGameplayFacade._stateMachine.Push<LoseState>();
        Assert.Equal((10005, false), (Prefs.GetFloat("MoneyMoney"), Prefs.Has("PassedLevels")));

        Reload(game);
        CommonGameplayFacade._stateMachine.Push<WinState>();
        string[] keys = ["PassedLevels", "CompletedLevelsPerSession", "LastSceneNumber", "ReloadsCount"];
        // The fallback of -1 tells a missing key from a stored 0, which matters for the last one.
        Assert.Equal([1, 1, 1, 0], keys.Select(key => Prefs.GetInt(key, -1)));
        Assert.Equal(120, CommonGameplayFacade._level!.Reward);
    }

    [Theory]
    [InlineData("City_1", 1)]
    [InlineData("Big_City_12", 12)]
    [InlineData("City_", -1)]
    [InlineData("Loader", -1)]
    public void A_level_s_number_is_what_follows_the_last_underscore(string scene, int number) =>
        Assert.Equal(number, Level.NumberOf(scene));

    /// <summary>
    /// With 3, the five levels run in order, the last is shown once more, and the round then
    /// restarts at index 2, the third level. With 9, beyond the five there are, it stays on the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(3, "0 1 2 3 4 4 2 3 4")]
    [InlineData(9, "0 1 2 3 4 4 4")] // nothing would be left to repeat
    public void Levels_come_in_order_and_then_repeat(int minRepeatLevel, string expected)
    {
        using var game = LaunchSwitcher(() =>
            new() { minRepeatLevel = minRepeatLevel, _isRandomOnLoop = false });
        var shown = new List<string>();

        foreach (var _ in expected.Split(' '))
        {
            shown.Add(ShownLevel());
            CommonGameplayFacade._stateMachine.Push<WinState>();
            Reload(game);
        }

        Assert.Equal(expected, string.Join(' ', shown));
    }

    /// <summary>
    /// In the first row the level before was 2 and was won, so 1 and 3 are too near at a distance
    /// of 1, and only 0 and 4 remain.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, "0 4")]
    [InlineData(1, 2, 0, "2")] // not won, so shown again
    [InlineData(1, 7, 0, "0 1 2 3 4")] // stored by a longer list
    [InlineData(9, 2, 1, "0 1 2 3 4")] // no level is far enough
    public void A_random_repeat_keeps_away_from_the_level_before(int distance, int stored, int won, string expected)
    {
        using var game = LaunchSwitcher(() => new() { _randomMinDistance = distance });
        var shown = new SortedSet<string>();
        // Five levels passed out of five takes the switcher beyond its list, where the random
        // choice begins.
        Prefs.Set("PassedLevels", 5);

        // If the draws are even, 60 of them miss one of five levels less than once in 100,000
        // runs.
        for (var i = 0; i < 60; i++)
        {
            // Stored anew each time, as showing a level may change these values and each draw must
            // start from the same past.
            Prefs.Set("LastShuffledIndexLevels", stored);
            Prefs.Set("IsLastLevelWinLevels", won);
            Reload(game);
            shown.Add(ShownLevel());
        }

        Assert.Equal(expected, string.Join(' ', shown));
    }

    /// <summary>
    /// Takes a factory because the scene is built again on each load and needs a new switcher then.
    /// </summary>
    private static TestGame LaunchSwitcher(Func<LevelsSwitcher> make) => TestGame.Launch(build: (scene, _) =>
    {
        var switcher = scene.Root("Levels").Add(make());
        (switcher.isPrefabMode, switcher.getLevelFromChildren) = (false, true);
        for (var i = 0; i < 5; i++) switcher.Object.Child($"{i}");
    });

    /// <summary>
    /// Throws unless exactly one level is active, so each reading also checks that.
    /// </summary>
    private static string ShownLevel() => Stage.First<LevelsSwitcher>()!.levels.Single(level => level.Active).Name;

    private static void Reload(TestGame game)
    {
        game.Step();
        // Held in a local because the wait is for this very loader to go, not whichever one the
        // facade holds later.
        var loader = CommonGameplayFacade._sceneLoader;
        loader.ReloadCurrentScene();
        game.RunUntil(() => !loader.Exists());
    }
}
