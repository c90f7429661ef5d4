/*
 * Exercises two ways of pooling: SmartPool, which lends copies of a template, and the hub's typed
 * pools, which are described by a PoolType. Copies come back through explicit returns, delayed
 * returns, lifetimes or distance, and the tests check which object is lent next and in what state.
 * The pool is reached statically, so each test launches a game before its first Create.
 */
using Vesk.Core.Pooling;
using Vesk.Core.Units;

namespace Vesk.Core.Tests.Pooling;

public class SmartPoolTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case lends from a template of its
    /// own.
    /// </summary>
    private readonly SceneObject template = SceneObject.Template("Bullet");

    [Fact]
    public void The_copy_returned_first_is_handed_out_first_at_its_new_place()
    {
        using var game = TestGame.Launch();
        var (first, second, parent) = (Create(), Create(), SceneObject.Create("Parent").Transform);
        parent.Position = Vector3.Up;
        second.Transform.LocalScale = new Vector3(3);
        // The second copy goes back first, so first-in, first-out order must lend it next. Its
        // scale of 3 has to be back at one, and its position is expected in world space although
        // the parent stands at Up.
        SmartPool.ReturnImmediate(second);
        SmartPool.ReturnImmediate(first);

        var again = SmartPool.CreateInactive(template, Vector3.Right, Quaternion.Identity, parent);

        Assert.Same(second, again);
        Assert.Equal(
            (false, parent, Vector3.Right, Vector3.One),
            (again.Active, again.Transform.Parent, again.Transform.Position, again.Transform.LocalScale));
    }

    [Fact]
    public void Copies_that_are_destroyed_instead_of_returned_do_not_pile_up()
    {
        using var game = TestGame.Launch();
        var (kept, first) = (Create(), Create());
        first.DestroyNow();

        for (var i = 0; i < 20; i++) Create().DestroyNow();

        // The living copy keeps its count of 1, while the destroyed one is no longer known and
        // reads 0.
        Assert.Equal((1, 0), (SmartPool.TimesLent(kept), SmartPool.TimesLent(first)));
    }

    [Fact]
    public void An_object_returned_twice_is_queued_once_and_a_stale_return_spares_its_next_user()
    {
        using var game = TestGame.Launch();
        var bullet = Create();
        // Three returns compete: one due in a second and two without a delay. The plain ones do
        // not act at once either, which is why the bullet is still active before the steps.
        SmartPool.Return(bullet, 1);
        SmartPool.Return(bullet);
        SmartPool.Return(bullet);
        Assert.True(bullet.Active);
        game.Step(2);

        Assert.Same(bullet, Create());
        // A second queue entry would lend the same bullet here again, to two users at once.
        Assert.NotSame(bullet, Create());
        // Runs past the delayed return from the bullet's earlier use, which must not take it from
        // its present user.
        game.Run(2);
        Assert.True(bullet.Active);
    }

    [Fact]
    public void Objects_that_went_with_their_scene_are_never_handed_out()
    {
        using var game = TestGame.Launch();
        // Leaves one copy with a return pending and one already queued, so the scene change meets
        // both cases.
        SmartPool.Return(Create(), 0.5f);
        SmartPool.ReturnImmediate(Create());

        Stage.Load(0);
        game.Run(1);

        Assert.True(Create().Exists());
    }

    [Fact]
    public void A_warm_pool_creates_and_returns_without_allocating()
    {
        using var game = TestGame.Launch();
        template.Add(new LifetimePool { startLifetime = 0.1f });
        var spawner = game.Add(new Spawner { Template = template });
        // Warms the pool for 120 frames, so the copies needed exist before allocation is measured.
        // With the 120 measured frames that makes the 240 shots.
        game.Run(2);

        Assert.Equal(0, game.AllocatedOver(120));
        Assert.Equal(240, spawner.Shots);
        // Two copies are lent per frame, one for 0.1 and one for 0.05 seconds, about 6 + 3 frames
        // at 60 a second, so roughly ten suffice where 480 were lent.
        Assert.InRange(Stage.All<LifetimePool>(inactiveToo: true).Length, 2, 20);
    }

    [Fact]
    public void Distance_is_measured_from_the_player_or_else_from_the_camera()
    {
        using var game = TestGame.Launch();
        var player = CommonGameplayFacade._player = game.Add(new Player());
        CommonGameplayFacade._mainCameraTrs.Position = Vector3.Back;
        template.Add(new DespawnByDistancePool());
        // With the player at the origin, the walker is 150 from the player but 151 from the
        // camera. It outlasts the first and is returned by the second, once the player is switched
        // off.
        var walker = SmartPool.Create(template, Vector3.Forward * 150, Quaternion.Identity);

        game.Run(1);
        Assert.True(walker.Active);

        player.Object.Off();
        game.Run(1);
        Assert.False(walker.Active);
    }

    /// <summary>
    /// Three spawns outrun the size of 2 and force a growth. After a second the 0.5 lifetime has
    /// brought all three back, while a lifetime of 0 leaves them out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0f, 3)]
    public void A_typed_pool_grows_when_empty_and_takes_members_back_after_their_lifetime(float lifetime, int left)
    {
        using var game = TestGame.Launch();
        var type = new PoolType { prefab = template.Add(new PoolMember()), size = 2, lifetime = lifetime };

        for (var i = 0; i < 3; i++) CommonGameplayFacade._poolHub.Spawn(type, Vector3.One);
        game.Run(1);

        // Counting inactive members too gives 12, so growing adds several at once and not just the
        // one that was lacking.
        Assert.Equal((12, left), (Stage.All<PoolMember>(inactiveToo: true).Length, Stage.All<PoolMember>().Length));
    }

    private SceneObject Create() => SmartPool.Create(template, Vector3.Zero, Quaternion.Identity);

    private sealed class Spawner : Component
    {
        public required SceneObject Template { get; init; }
        public int Shots { get; private set; }

        protected override void OnFrame()
        {
            Shots++;
            SmartPool.Create(Template, Vector3.Zero, Quaternion.Identity, Transform);
            // Returned by the delay given here, while the copy above has no explicit return and
            // depends on its LifetimePool.
            SmartPool.Return(SmartPool.Create(Template, Vector3.One, Quaternion.Identity), 0.05f);
        }
    }
}
