/*
 * Plays the fruit merging scene by taps and clicks, and spawns fruits or pushes a state directly
 * where one rule is to be checked alone. Each test starts its own scene and reads the outcome from
 * Hub and States. Time passes inside calls such as Run and TapOn, so whatever is compared across a
 * change must be read before the call that causes it.
 */
using Vesk.Components.Widgets;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using Vesk.Prototypes.FruitMerge;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.FruitMerge;

public sealed class FruitMergeTests
{
    private static BallsHub Hub => CommonGameplayFacade._ballsHub;

    [Fact]
    public void Fruit_merges_up_to_a_full_crate_which_is_revived_once_and_then_given_up()
    {
        using var game = Start("FruitMerge");

        Fill();
        Assert.True(Hub.balls.Max(ball => ball.level) >= 7);
        // ToArray fixes the survivors before the revive; a lazy query would run on the balls left
        // afterwards. Equal also compares order, so the waiting fruit and all below level 6 must
        // be gone.
        var big = Hub.balls.Where(ball => ball.level >= 6).ToArray();

        game.Click("Revive");
        game.Step();
        Assert.Equal(big, Hub.balls);

        game.Run(1);
        // Counted before the second filling, which then has to bring merges of its own.
        var merges = States.Count<BallMergeState>();
        Fill();
        Assert.True(States.Count<BallMergeState>() > merges);

        game.Click("Give Up");
        Assert.True(States.WasLose);
        game.PlayAgain();

        void Fill()
        {
            for (var drop = 0; drop < 300 && !game.Shows("Full"); drop++)
            {
                // The x sweeps up from -1.7 and wraps before 1.7: drop 4 falls at 1.38, drop 5 at
                // 0.45 - 1.7 = -1.25.
                game.TapOn(new Vector3(drop * 0.77f % 3.4f - 1.7f, 6.5f, 0));
                game.Run(0.55f);
            }

            game.Run(0.5f);
        }
    }

    [Fact]
    public void Two_dropped_fruits_alike_become_one_of_the_next_level_halfway_between_them()
    {
        using var game = Start("FruitMerge");
        // Each fruit stands 0.45 of this diameter from the middle, which puts the centres 0.9 of
        // it apart.
        var gap = CommonGameplayFacade._ballsSpawnHub._diameters[2] * 0.45f;
        Ball[] pair = [BallsFactory.Spawn(3, new Vector3(-gap, 3, 0)), BallsFactory.Spawn(3, new Vector3(gap, 3, 0))];
        List<(int Level, Vector3 At, Vector3 Between)> merges = [];
        States.On<BallMergeState>(() =>
        {
            // Positions are taken inside the callback, at the merge itself, as the new fruit moves
            // on during the rest of the run.
            var made = States.GetLastOfType<BallMergeState>()!;
            var between = pair.Select(ball => ball.Transform).AveragePosition();
            merges.Add((made.level, made.mergedBall!.Transform.Position, between));
        });

        foreach (var ball in pair) ball.Drop();
        game.Run(0.5f);

        var merge = Assert.Single(merges);
        Assert.Equal(4, merge.Level);
        Assert.InRange(Vector3.Distance(merge.At, merge.Between), 0, 1e-4f);
        Assert.All(pair, ball => Assert.False(ball.Exists()));
    }

    [Fact]
    public void The_record_picture_follows_the_last_record()
    {
        using var game = Start("FruitMerge");
        var image = game.Add(new Image());
        game.Add(new UpdateBigFruitUI { _image = image });

        States.Push(new BigRecordBallMergeState { level = 12 });
        game.Step(20);

        Assert.Same(CommonGameplayFacade._skinsDataHub.skins[1], image.Sprite);
    }

    [Fact]
    public void The_preview_shows_the_fruit_that_comes_next()
    {
        using var game = Start("FruitMerge");
        var preview = Every<ArrayUISwitcher>().Single()._image;

        for (var drop = 0; drop < 6; drop++)
        {
            // Read before the tap, since the drop brings up the next fruit and changes the
            // preview.
            var promised = preview.Sprite;
            game.TapOn(new Vector3(drop * 0.6f - 1.5f, 3, 0));
            game.Run(0.6f);

            Assert.Same(promised, Hub.BallInSpawn!.ChildrenGet<SpriteRenderer>()!.Sprite);
        }
    }

    [Fact]
    public void The_line_counts_down_only_while_contact_lasts()
    {
        using var game = Start("FruitMerge");
        var line = Every<BallLineDontCross>().Single();
        var across = line.Transform.Position with { X = 0 };

        var ball = BallsFactory.Spawn(3, across);
        game.Run(0.9f);
        Assert.Equal("", line.messageText.Text);
        game.Run(3.6f);
        Assert.Matches(@"^0\.[45]\d$", line.messageText.Text);

        // The first fruit has used 4.5 of about 5 seconds, leaving the 0.5 on the label. If that
        // time were kept, the second would fill the crate in half a second; it must instead last
        // beyond 4.9 and end by 5.1.
        ball.Destroy();
        game.Run(0.1f);
        BallsFactory.Spawn(3, across);
        game.Run(4.9f);
        Assert.False(game.Shows("Full"));
        game.Run(0.2f);
        Assert.True(game.Shows("Full"));
    }

    [Fact]
    public void The_balloon_gives_its_fruit_without_dropping_the_waiting_one_and_comes_back()
    {
        using var game = Start("FruitMerge");
        game.RunUntil(() => game.Shows("Take"), 9);
        // Both are read before the click, to tell the waiting fruit from the one that the balloon
        // gives.
        var (waiting, level) = (Hub.BallInSpawn!, Every<RewardBalloon>().Single().levelOfFruit);

        game.Click("Take");
        game.Run(1);

        Assert.False(waiting.dropped || game.Shows("Take"));
        Assert.Equal(level, Assert.Single(Hub.balls, ball => ball.dropped).level);

        game.TapOn(Vector3.One);
        Assert.True(waiting.dropped);
        game.RunUntil(() => game.Shows("Take"), 20);
    }
}
