/*
 * Plays the Cannon scene through mouse and button clicks and checks its waves, round timer, money
 * and saved progress. Start opens the scene, Every finds the live components, and States tells how
 * the round stands. Money and passed levels are read from the shared facade. The last test builds
 * a spawner by hand, to control its chunks exactly.
 */
using Vesk.Components.Damage;
using Vesk.Core.Levels;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Prototypes.Cannon;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Cannon;

public sealed class CannonTests
{
    [Fact]
    public void Shooting_every_target_wins_the_round_and_brings_the_next_wave()
    {
        using var game = Start("Cannon");
        var spawner = Every<SimpleWaveSpawner>().Single();

        InputFeed.MoveMouse(OnScreen(default));
        InputFeed.SetButton(MouseButton.Left, true);
        game.RunUntil(() =>
        {
            // Picks the target with the lowest Z and aims where it will be in 0.3 s: one moving
            // sideways at 2 m/s is led by 0.6. With no target left the mouse stays where it was.
            if (Every<Health>().MinBy(target => target.Transform.Position.Z)?.Get<Body>() is { } target)
                InputFeed.MoveMouse(OnScreen(new Vector3(target.Position.X + target.Velocity.X * 0.3f, 0, -6.4f)));
            return States.IsGameFinished;
        });
        InputFeed.SetButton(MouseButton.Left, false);

        Assert.True(States.WasWin);
        Assert.Equal(spawner._levels[0].chunks.Count, spawner.ChunksSpawned);

        game.PlayAgain();
        // Looked up again, since the one found earlier belongs to the round before.
        spawner = Every<SimpleWaveSpawner>().Single();
        Assert.Same(spawner._levels[1], spawner._data);
    }

    [Fact]
    public void Buying_time_restarts_the_count_and_its_end_loses_the_round()
    {
        using var game = Start("Cannon");
        game.Run(10);

        game.Click("Add Money");
        game.Click("MORE TIME");
        // The purchase comes about 10 s in, so the new count must last more than 34.5 s and end
        // within the next 3.
        game.Run(34.5f);
        Assert.False(States.IsGameFinished);
        // The opening balance, plus the click on Add Money, less the price of the time.
        Assert.Equal(10000 + 100 - 300, CommonGameplayFacade._db.Money.Value);

        // Left alone, the targets bounce about their yard all round long.
        Assert.All(Every<Health>(), target => Assert.InRange(target.Get<Body>()!.Velocity.Length(), 0.5f, 12));

        game.Run(3);
        Assert.Equal(1, States.Count<LoseState>());
    }

    [Fact]
    public void What_is_spent_and_won_here_is_kept_apart_from_the_city()
    {
        using var game = Start("Cannon");
        Assert.False(game.Shows("Ask"));

        game.Click("MORE TIME");
        States.Push(new WinState());
        game.PlayAgain();
        // 10000 less the 300 spent, and one level passed by the pushed win.
        Assert.Equal((9700, 1), Progress());

        Every<SceneLoader>().Single().LoadScene("Course_3");
        game.Step(2);
        // The other scene shows a fresh balance and no passed level, so neither the purchase nor
        // the win has crossed over.
        Assert.Equal((10000, 0), Progress());

        static (float Money, int Passed) Progress() =>
            (CommonGameplayFacade._db.Money.Value, CommonGameplayFacade._db.PassedLevels.Value);
    }

    [Fact]
    public void Erasing_the_save_leaves_nothing_of_it()
    {
        // The Ask button is hidden in an ordinary launch, as the test above checks, so this one
        // runs as development.
        using var game = TestGame.LaunchScene("Cannon", setup => setup with { IsDevelopment = true });
        game.Run(0.6f);
        // Spends something first, so that there is a change for the erasure to undo.
        game.Click("MORE TIME");

        game.Click("Ask");
        game.Run(0.5f);
        game.Click("Erase All");
        game.Run(0.5f);

        Assert.Equal(10000, CommonGameplayFacade._db.Money.Value);
        Assert.Equal(30, Every<RoundTimer>().Single().Duration);
    }

    [Fact]
    public void A_chunk_that_is_off_is_skipped_with_its_delay()
    {
        using var game = TestGame.Launch();
        var gate = game.Add(new SpawnPoint { data = new SpawnPointData() }).data;
        var spawner = game.Add(new SimpleWaveSpawner
        {
            _data = new SimpleWaveSpawnerData
            {
                prefab = SceneObject.Template("Target").Add(new Health { _maxPoints = 1 }).Object,
                chunks =
                [
                    new() { isOn = false, delay = 9, spawnPoint = gate },
                    new() { delay = 1, healthPoints = 7, spawnPoint = gate },
                ],
            },
        });

        game.Run(1.2f);

        // Waiting out the first chunk's 9 s would leave nothing here after 1.2 s. The 7 points
        // come from the chunk and replace the template's 1.
        Assert.Equal(7, Assert.Single(Every<Health>()).CurrentPoints);
        Assert.False(spawner.isSpawning);
    }
}
