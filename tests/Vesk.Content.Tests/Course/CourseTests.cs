/*
 * Plays the course through its visible controls: shop, stick, keys and result screens. Launch
 * opens the scene, RunTo steers the runner along a computed path, and Win adds the check that the
 * level was won. The tests then compare money, life and the level shown. Coins picked up on the
 * way also pay, so money is read just before the reward or retry under test.
 */
using Vesk.Components.Collectables;
using Vesk.Components.Damage;
using Vesk.Components.Units;
using Vesk.Content.Course;
using Vesk.Content.Kit;
using Vesk.Engine.Input;
using Vesk.Engine.Navigation;

namespace Vesk.Content.Tests.Course;

public sealed class CourseTests
{
    /// <summary>
    /// These properties look their objects up on each use, because a retry, a new level or a
    /// relaunch can replace them.
    /// </summary>
    private static Transform Runner => CommonGameplayFacade._player.Transform;
    private static Health Life => Runner.Object.First<Health>()!;
    private static float Money => CommonGameplayFacade._db.Money.Value;
    private static string LevelShown => Stage.First<Finish>()!.Transform.Parent!.Object.Name;
    private static Vector3 BeyondFinish => Stage.First<Finish>()!.Transform.Position + Vector3.Forward * 3;

    [Fact]
    public void A_won_level_pays_once_and_the_next_is_there_after_a_relaunch()
    {
        using var game = Launch();
        var atStart = Money;
        Assert.False(CommonGameplayFacade._stateMachine.Was<RunningState>());

        Win(game);
        var beforeClaim = Money;
        Assert.True(beforeClaim > atStart, "Coins on the way pay.");
        Assert.Equal("+120", game.TextOf("Won/Reward"));
        game.Click("Claim");
        // The second click must not pay again; the final sum allows for one reward of 120.
        game.Click("Claim");
        game.RunUntil(() => LevelShown == "Dunes", limit: 4);
        game.Relaunch();
        game.Run(0.2f);

        Assert.Equal(("Dunes", "2", beforeClaim + 120), (LevelShown, game.TextOf("Way/Level"), Money));
    }

    [Fact]
    public void Leaving_for_the_city_at_the_finish_line_still_pays_the_reward()
    {
        using var game = Launch();
        RunTo(game, BeyondFinish);
        // Waits until no coin is still flying to the runner, as late coins would be mistaken for
        // part of the reward. The pattern also holds when there is no such coin at all.
        game.RunUntil(() => Stage.First<LootMagnetingCoin>() is not { Enabled: true }, limit: 3);
        var unclaimed = Money;

        game.Tap(Key.Escape);
        game.RunUntil(() => Stage.Current.Name == "City_1", limit: 1);

        Assert.Equal(unclaimed + 120, Money);
    }

    [Fact]
    public void A_lost_level_is_retried_afresh_and_pays_no_reward()
    {
        using var game = Launch();
        // The last spikes of the first level serve as the goal, so the path leads into danger and
        // not past it.
        var spikes = CoursePlan.All[0].Cells.Last(cell => cell.Kind == '^').At;

        RunTo(game, spikes);
        game.RunUntil(() => game.Shows("Lost"), limit: 10);
        game.Run(1.5f);
        // Coins collected before the loss are kept, so the retry must leave this sum unchanged.
        var kept = Money;
        game.Click("Retry");
        game.Run(0.5f);

        Assert.True(game.Shows("Tap To Start"));
        Assert.Equal(("Meadow", 100, kept), (LevelShown, Life.CurrentPoints, Money));
        Assert.Equal(0, CommonGameplayFacade._db.PassedLevels.Value);
    }

    [Fact]
    public void An_upgraded_runner_wins_all_three_levels_and_is_back_at_the_first()
    {
        using var game = Launch();
        foreach (var upgrade in (string[])["Health", "Health", "Damage"]) game.Click($"Shop/{upgrade}");
        // The three purchases cost 1800 together, which leaves 8200.
        Assert.Equal((165, 10000 - 400 - 900 - 500), (Life.CurrentPoints, Money));

        foreach (var plan in CoursePlan.All)
        {
            Assert.Equal((plan.Name, 165), (LevelShown, Life.CurrentPoints));
            Win(game);
            // Enter claims the reward here, and the wait lets the next level appear. After the
            // third plan the course must start over.
            game.Tap(Key.Enter);
            game.Run(2.5f);
        }

        Assert.Equal("Meadow", LevelShown);
    }

    [Fact]
    public void Keys_start_the_level_and_run_and_the_drone_shoots_a_grump_dead()
    {
        using var game = Launch();
        // Holds the live list, so its count falls when an enemy dies; the starting count is stored
        // separately.
        var enemies = CommonGameplayFacade._enemiesHasher!.enemies;
        var count = enemies.Count;

        game.Hold(Key.W, 2.2f);
        Assert.False(game.Shows("Shop"));
        game.RunUntil(() => enemies.Count < count, limit: 10);
    }

    private static TestGame Launch()
    {
        var game = TestGame.LaunchScene("Course_3");
        game.Run(0.3f);
        return game;
    }

    private static void Win(TestGame game)
    {
        RunTo(game, BeyondFinish);
        Assert.True(game.Shows("Won"), $"{LevelShown} ended at {Runner.Position} with {Life.CurrentPoints} points.");
        game.Run(1.5f);
    }

    /// <summary>Steers with a finger on the stick, round the walls and straight through every danger.</summary>
    private static void RunTo(TestGame game, Vector3 goal)
    {
        // Only the world layer shapes the path, so walls are avoided and dangers are not. The step
        // below must come before the search, to give the new surface a frame.
        game.Add(new NavSurface { AgentRadius = 0.6f, Layers = Layers.World });
        using var finger = game.Touch("Move");
        // The first touch is the stick's centre, and later positions are offsets from it.
        var (centre, path) = (finger.Position, new NavPath());
        game.Step();
        Assert.True(Paths.Find(Runner.Position, goal, path));

        foreach (var corner in path.Corners.ToArray())
        {
            // Moves on within 0.3 of a corner, and gives up after 900 frames or once the stick is
            // hidden, as when the level ends.
            for (var frame = 0; frame < 900 && game.Shows("Move") && Runner.Position.DistanceTo(corner) > 0.3f; frame++)
            {
                // The direction is worked out anew each frame, so drift is corrected. The loop has
                // no Step and relies on MoveTo to advance the game.
                finger.MoveTo(centre + (corner - Runner.Position).Normalized.XZ * 100);
            }
        }
    }
}
