/*
 * Pins down when component hooks run: their order within a frame, on enabling, destruction, scene
 * loads and quitting. Probes write each hook into the shared call list as "name:hook", and a test
 * compares that list with an expected trace. Some probes also act from inside a hook, to show that
 * the running pass copes with objects coming and going.
 */
namespace Vesk.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Each_pass_goes_by_execution_order_and_a_load_ends_the_old_scene_first()
    {
        using var game = TestGame.LaunchEngine(scene =>
        {
            scene.Root("a").Add(new Probe(calls));
            scene.Root("b").Add(new EarlyProbe(calls));
        });
        // One frame of 0.02 s holds exactly one physics step, so each probe's step hook shows up
        // once.
        game.FrameTime = 0.02f;
        game.Step();
        // Validation follows creation order, a before b. From wake on, b leads, because its
        // execution order is -5.
        AssertCalls("a:validate b:validate b:wake a:wake b:enable a:enable b:start a:start "
            + "b:step a:step b:frame a:frame b:late a:late");

        Stage.Load("Test_1");
        game.Step();
        Assert.StartsWith("b:disable a:disable b:destroy a:destroy a:validate", string.Join(' ', calls));
    }

    [Fact]
    public void A_disabled_component_wakes_with_its_object_and_starts_only_once()
    {
        using var game = TestGame.LaunchEngine();
        // A step of zero keeps physics steps out of the frame, so the expected traces hold no step
        // hook.
        Time.Step = 0;
        var parent = SceneObject.Create("parent");
        parent.Active = false;
        var probe = parent.Child("a").Add(new Probe(calls) { Enabled = false });

        parent.Active = true;
        game.Step();
        // Waking depends on the object being active and not on Enabled. The disabled probe
        // therefore wakes here but gets no enable, start or frame.
        AssertCalls("a:validate a:wake");

        probe.Enabled = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        game.Step();
        AssertCalls("a:enable a:start a:frame a:late a:disable a:enable a:frame a:late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        using var game = TestGame.LaunchEngine();
        var parent = SceneObject.Create("parent");
        var probe = parent.Child("a").Add(new Probe(calls));

        parent.Destroy();
        // The repeated call must add nothing: a second disable or destroy would shift the last
        // three entries checked below.
        parent.Destroy();
        Assert.True(probe.Exists());
        game.Step();

        Assert.False(parent.Exists() || probe.Exists() || probe.Transform.Exists());
        Assert.Equal(["a:late", "a:disable", "a:destroy"], calls[^3..]);
        Assert.Empty(Stage.Current.Roots);
    }

    [Fact]
    public void What_a_dying_object_adds_to_itself_goes_with_it_and_it_cannot_be_kept()
    {
        using var game = TestGame.LaunchEngine();
        var parent = SceneObject.Create("parent");
        var child = parent.Child("child");
        // This probe writes to a list of its own, so calls holds only the hooks of the spark it
        // creates.
        child.Add(new Probe([])
        {
            Inside = hook =>
            {
                if (hook != "disable") return;

                child.Child("spark").Add(new Probe(calls));
                // The object is already being destroyed, so this request must have no effect and
                // the kept scene stays empty.
                child.KeepAcrossLoads();
            },
        });

        parent.DestroyNow();
        game.Step();

        Assert.Equal(["spark:validate", "spark:wake", "spark:enable", "spark:disable", "spark:destroy"], calls);
        Assert.Empty(Stage.Kept.Roots);
    }

    [Fact]
    public void A_hook_may_throw_destroy_and_create_and_the_frame_goes_on()
    {
        using var game = TestGame.LaunchEngine();
        Time.Step = 0;
        var victim = SceneObject.Create("victim");
        SceneObject.Create("street").Child("a").Add(new Probe([])
        {
            Inside = hook =>
            {
                if (hook != "frame") return;

                victim.DestroyNow();
                SceneObject.Create("new").Add(new Probe(calls));
                throw new InvalidOperationException("boom");
            },
        });
        // Added after the probe on street/a, so victim's frame hook would come later in the same
        // pass. It is destroyed before its turn and must be skipped.
        victim.Add(new Probe(calls));
        SceneObject.Create("b").Add(new Probe(calls));
        calls.Clear();

        game.Step();

        // The new object validates, wakes and is enabled on the spot, inside a's frame hook. It
        // misses the running frame pass, then starts before the late pass and takes part in that.
        // The exception does not keep b from its frame.
        AssertCalls("victim:start b:start victim:disable victim:destroy new:validate new:wake new:enable "
            + "b:frame new:start b:late new:late");
        Assert.Equal("street/a (Probe): InvalidOperationException: boom", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void An_additive_load_waits_for_leave_and_kept_objects_outlive_every_load()
    {
        using var game = TestGame.LaunchEngine(configure: setup => setup with
        {
            Scenes = [.. setup.Scenes, new SceneDefinition("Second", scene => scene.Root("a").Add(new Probe(calls)))],
        });
        var (first, kept) = (Stage.Current, SceneObject.Create("kept").KeepAcrossLoads());

        // Index 1 is the scene appended above. While MayActivate is false, progress stops at 0.9
        // and the probe is validated but not woken.
        var load = Stage.LoadAdditive(1);
        load.MayActivate = false;
        game.Step(5);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        AssertCalls("a:validate");

        load.MayActivate = true;
        Stage.Unload(first);
        game.Step();
        Assert.Equal("Second", Assert.Single(Stage.Loaded).Name);

        Stage.Load(0);
        // An unknown name logs one error and does not undo the load of scene 0 requested just
        // before.
        Stage.Load("Nowhere");
        game.Step();
        Assert.Same(kept, Stage.Named("kept"));
        Assert.Contains("Nowhere", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void Quitting_pauses_before_anything_is_destroyed()
    {
        // The using block ends on this line, so the game has shut down before the calls are
        // compared.
        using (var game = TestGame.LaunchEngine()) SceneObject.Create("a").Add(new Probe(calls));

        Assert.Equal(["a:pause", "a:disable", "a:destroy"], calls[^3..]);
    }

    [Fact]
    public void Idle_objects_are_in_no_per_frame_list_and_switching_allocates_nothing()
    {
        using var game = TestGame.LaunchEngine();
        var crowd = SceneObject.Create("crowd");
        for (var i = 0; i < 10_000; i++) crowd.Child("idle").Add(new Idle());
        // Toggling one idle child every frame exercises enabling and disabling during the
        // allocation count. The five frames before it let first-time work finish.
        game.Add(new Blinker { Target = crowd.Transform.Children[0].Object });
        game.Step(5);

        Assert.Equal(0, game.AllocatedOver(60));
        Assert.All(crowd.AllInChildren<Idle>(), idle => Assert.Null(idle.HookSlots));
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        // Clearing here means each assertion covers only the hooks since the one before.
        calls.Clear();
    }

    private sealed class Idle : Component;

    private sealed class Blinker : Component
    {
        public required SceneObject Target { get; init; }

        protected internal override void OnFrame() => Target.Active = !Target.Active;
    }
}
