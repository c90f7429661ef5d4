/*
 * Covers spawners, object pools, the random appliers and the choice of a level among child
 * objects. Each test launches its own TestGame, places components in it, advances simulated time
 * with Run, Step or Click, and then inspects the stage. Facade state is set after Launch and
 * before the component that reads it is added.
 */
using Vesk.Components.Spawning;
using Vesk.Engine.Physics;

namespace Vesk.Components.Tests.Spawning;

public class SpawnerTests
{
    [Fact]
    public void A_timed_trigger_clones_one_child_once_and_a_spawner_without_children_complains()
    {
        using var game = TestGame.Launch();
        // Has no children, so it is the source of the single error checked at the end.
        game.Add(new CloneSpawner());
        var spawner = game.Add(new CloneSpawner()).Object;
        spawner.Child("Crate", Vector3.Up);
        spawner.Add(new TimeSpawnTrigger { _delayBetweenSpawns = 0.5f });

        game.Run(2);

        // Two entries are the original crate and one clone. Two seconds hold the 0.5 second delay
        // four times, so a repeating trigger would leave more.
        Assert.Equal(
            [Vector3.Up, Vector3.Zero], spawner.Transform.GetChildTransforms().Select(child => child.Position));
        Assert.Contains("No children in spawner!", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_ring_pool_reuses_its_copies_in_turn_and_stops_them()
    {
        using var game = TestGame.Launch();
        var pool = game.Add(new ObjectPool());
        // Has to come before Init, since it checks the refusal of an empty pool.
        Assert.Equal("Object pool isn't initialized!", Assert.Throws<InvalidOperationException>(pool.Spawn).Message);
        pool.Init(SceneObject.Template("Ball").Add(new Body()).Object, 3);

        SceneObject[] first = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        game.Run(1);

        // The pool holds three, so the fourth call wraps round to the first ball. The second of
        // running gave all three balls speed, and only the reused one is brought to rest.
        Assert.Same(first[0], pool.Spawn());
        Assert.Equal([true, false, false], first.Select(ball => ball.First<Body>()!.Velocity.IsZero()));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_timed_spawner_starts_at_once_or_on_a_click(bool needsClick, int expected)
    {
        using var game = TestGame.Launch();
        var template = SceneObject.Template("Drop").Add(new RandomSwiftApplier()).Object;
        // Both components of the delay are 1, so the pace is fixed: spawns at 0, 1 and 2 seconds
        // make 3 within 2.5. When a click is needed, two quick clicks yield one drop and time
        // alone adds none.
        game.Add(new TimeSpawner { prefabb = template, _delayBetweenSpawns = Vector2.One, _needClick = needsClick });

        game.Click(Vector2.One);
        game.Click(Vector2.One);
        game.Run(2.5f);

        Assert.Equal(expected, Stage.All<RandomSwiftApplier>().Length);
    }

    [Fact]
    public void Random_appliers_keep_to_their_axes()
    {
        using var game = TestGame.Launch();
        // If the four turns are equally likely, 40 trees miss one of them with a chance of about
        // 0.00004.
        var trees = Enumerable.Range(0, 40).Select(_ => SceneObject.Create("Tree")).ToList();
        trees.ForEach(tree => tree.Add(new RandomRotationApplier { _is90 = true }));
        trees.ForEach(tree => tree.Add(new RandomScaleApplier
        {
            _scaleRange = new Vector2(2, 3),
            _axis = Vector3.UnitY,
        }));
        trees.ForEach(tree => tree.Add(new RandomSwiftApplier { _amplitude = 1, _axes = Vector3.UnitX }));
        game.Step();

        Assert.Equal([0, 90, 180, 270], trees.Select(tree => tree.Transform.Euler.Y.Round() % 360).Distinct().Order());
        Assert.All(trees, tree => Assert.True(tree.Transform is
        {
            // Excluding 0 on X proves that the shift was applied, while exact values elsewhere
            // prove the other axes untouched.
            LocalScale: { X: 1, Y: >= 2 and <= 3, Z: 1 }, Position: { X: not 0 and >= -1 and <= 1, Y: 0, Z: 0 },
        }));
    }

    [Theory]
    [InlineData(null, "1")]
    [InlineData(new[] { 3, 0, 2, 1 }, "0")]
    public void The_sixth_level_of_four_children_goes_round(int[]? order, string expected)
    {
        using var game = TestGame.Launch();
        // Five passed levels make the sixth current, at index 5. With four children 5 % 4 = 1,
        // which is child "1", or order[1] = 0 and so child "0".
        CommonGameplayFacade._db.PassedLevels.Value = 5;
        var folder = SceneObject.Create("Levels");
        var levels = Enumerable.Range(0, 4).Select(i => folder.Child($"{i}")).ToList();

        var switcher = folder.Add(new ZirLevelSwitcherByChildren());
        if (order is not null) switcher.GenerateLevels(order);

        Assert.Equal(expected, levels.Single(level => level.Active).Name);
    }
}
