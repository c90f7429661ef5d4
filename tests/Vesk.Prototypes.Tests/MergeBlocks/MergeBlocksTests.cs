/*
 * Tests block merging, both by playing with taps and by spawning blocks of chosen levels side by
 * side. Spawned blocks get OnSpawnFromMerge, while the scene keeps a block of its own waiting in
 * MergableInSpawn, which the checks on merged blocks have to leave out.
 */
using Vesk.Prototypes.MergeBlocks;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.MergeBlocks;

public sealed class MergeBlocksTests
{
    private static MergableHub Hub => CommonGameplayFacade._mergableHub;

    [Fact]
    public void Blocks_merge_up_several_levels_and_a_pile_at_the_line_loses()
    {
        using var game = Start("MergeBlocks");

        for (var drop = 0; drop < 60 && Hub.mergables.Max(block => block.level) < 6; drop++)
        {
            var waiting = Hub.MergableInSpawn!;
            // Aims at the highest block of the same level. Without one, the level picks the
            // column: level 1 falls at -1.5, level 4 at 1.5.
            var twin = Hub.mergables
                .Where(block => block != waiting && block.level == waiting.level)
                .MaxBy(block => block.Transform.Position.Y);
            Drop(twin?.Transform.Position.X ?? waiting.level - 2.5f);
        }

        Assert.True(Hub.mergables.Max(block => block.level) >= 6);

        // Cycling through the columns -2 to 2 regardless of level lets the pile grow to the line.
        for (var drop = 0; drop < 200 && !States.WasLose; drop++) Drop(drop % 5 - 2);
        Assert.True(States.WasLose);
        game.PlayAgain();

        void Drop(float x)
        {
            game.TapOn(new Vector3(x, 3, 0));
            game.Run(0.8f);
        }
    }

    [Theory]
    [InlineData(new[] { 3, 3 }, new[] { 4 })]
    [InlineData(new[] { 3, 4 }, new[] { 3, 4 })]
    [InlineData(new[] { 3, 3, 3 }, new[] { 3, 4 })]
    public void Only_a_pair_of_equals_merges(int[] touching, int[] left)
    {
        using var game = Start("MergeBlocks");

        // The centres lie 0.3 apart. Of three 3s, two become a 4 and the third finds no equal,
        // which leaves 3 and 4; the levels are sorted, so the expected ones must ascend.
        foreach (var (index, level) in touching.Index())
            CommonGameplayFacade._mergablesFactory.Spawn(level, new Vector3(index * 0.3f, 2, 0)).OnSpawnFromMerge();
        game.Run(0.2f);

        Assert.Equal(
            left, Hub.mergables.Where(block => block != Hub.MergableInSpawn).Select(block => block.level).Order());
    }

    [Fact]
    public void Two_equal_blocks_become_one_of_the_next_level_halfway_between_them()
    {
        using var game = Start("MergeBlocks");
        // One physics step a frame lets the wait below end close to the merge, before the new
        // block falls far.
        game.FrameTime = Time.Step;
        Mergable[] pair =
        [
            CommonGameplayFacade._mergablesFactory.Spawn(3, new Vector3(-0.4f, 2, 0)),
            CommonGameplayFacade._mergablesFactory.Spawn(3, new Vector3(0.4f, 2, 0)),
        ];
        foreach (var block in pair) block.OnSpawnFromMerge();

        game.RunUntil(() => pair.Any(block => !block.Exists()), limit: 1);

        var made = Assert.Single(Hub.mergables, block => block != Hub.MergableInSpawn);
        // Worked out after the merge, so it relies on the Transform of a block that is gone still
        // giving its last position.
        var between = pair.Select(block => block.Transform).AveragePosition();
        Assert.Equal(4, made.level);
        // Give or take the one step that it has fallen since.
        Assert.InRange(Vector3.Distance(made.Transform.Position, between), 0, 0.02f);
    }

    [Fact]
    public void No_second_block_comes_while_one_waits()
    {
        using var game = Start("MergeBlocks");

        // Plays the undelayed feed by hand while the scene's first block still waits; it must log
        // its refusal and add nothing.
        Every<FeedSpawnMergableInInput>().First(action => action._delay == default).Play();

        Assert.Single(Hub.mergables);
        Assert.Contains(game.Log, entry => entry.Message == "FeedSpawnBall: BallInSpawn != null");
    }
}
