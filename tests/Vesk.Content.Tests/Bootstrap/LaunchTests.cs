/*
 * Follows the game from its loading scene into the city and across reloads and relaunches. The
 * tests separate what is saved, such as money, level and seed, from what lasts for one session or
 * one scene. They wait for scene changes with RunUntil, because loading takes a number of frames
 * that they do not fix.
 */
using Vesk.City.Cups;
using Vesk.Core.Launch;
using Vesk.Core.Levels;
using Vesk.Engine.Graphics;
using Vesk.Engine.Storage;

namespace Vesk.Content.Tests.Bootstrap;

public class LaunchTests
{
    [Fact]
    public void The_loader_fills_its_bar_and_gives_way_to_the_city()
    {
        using var game = TestGame.LaunchScene("Loader");
        // Kept from the loading scene, so that its final fill can still be read once the city has
        // replaced that scene.
        var bar = Stage.First<InitialLoadScreen>()!.progressFill;
        var emptiest = bar.Fill;

        EnterCity(game);

        Assert.True(bar.Fill > emptiest);
        Assert.Same(Camera.Main, CommonGameplayFacade._mainCamera);
        Assert.Equal(1, CommonGameplayFacade._level!.SceneNumber);
    }

    [Fact]
    public void Progress_money_and_the_seed_outlast_a_reload_and_a_relaunch()
    {
        using var game = TestGame.LaunchScene("Loader");
        EnterCity(game);
        game.Run(1);
        CommonGameplayFacade._stateMachine.Push<WinState>();
        var loader = CommonGameplayFacade._sceneLoader;
        // Level 0 is out of range: it is reported and level 1 is loaded instead.
        loader.LoadLevel(0);
        Assert.Equal(["You tried to load level with number less than 1! I wll load level 1"], game.TakeErrors());
        game.RunUntil(() => !loader.Exists());
        Assert.Equal(("City_1", 1), (Stage.Current.Name, CommonGameplayFacade._db.CompletedLevelsPerSession.Value));
        // The assignment yields the new total, which is the amount expected after the relaunch.
        var money = CommonGameplayFacade._db.Money.Value += 250;

        game.Relaunch();
        EnterCity(game);

        var progress = CommonGameplayFacade._db;
        Assert.Equal((2, money), (progress.CurrentLevel, progress.Money.Value));
        // The session's count starts again at 0, while the seed is read from storage.
        Assert.Equal((0, 2), (progress.CompletedLevelsPerSession.Value, Prefs.GetInt("_seed")));
    }

    [Fact]
    public void The_level_played_last_is_found_again_and_nothing_of_the_scene_before_stays_in_the_locator()
    {
        using var game = TestGame.LaunchScene("Arena_2");
        game.Step();
        Assert.NotNull(CommonGameplayFacade._cupsHub);
        game.Relaunch();
        // A scene with neither cups nor level must clear both references, and must not replace
        // Arena_2 as the last level played.
        Stage.Load("Gearbox");
        game.Step();
        Assert.Equal((null, null), (CommonGameplayFacade._cupsHub, CommonGameplayFacade._level));

        game.Add(new LastLevelSceneLoader());

        game.RunUntil(() => Stage.Loaded is [{ Name: "Arena_2" }], limit: 1);
    }

    /// <summary>
    /// The pattern demands exactly one loaded scene, so it waits until the loader has gone as well.
    /// </summary>
    private static void EnterCity(TestGame game) => game.RunUntil(() => Stage.Loaded is [{ Name: "City_1" }]);
}
