/*
 * Pins how scripts find what they depend on: components on their own object, singletons and the
 * services of the static facade. Look-ups differ in what a miss does, which may be an exception,
 * null or an empty result, and the caching base class also remembers a miss. The singletons and
 * the facade hold static references, so they have to follow the objects living in the current
 * scene.
 */
using Vesk.Core.Pooling;
using Vesk.Core.Units;

namespace Vesk.Core.Tests.Scripting;

public class LookUpTests
{
    [Fact]
    public void A_required_component_that_is_missing_is_named_with_its_object()
    {
        using var game = TestGame.Launch();
        var script = game.Add(new Seeker());

        var error = Assert.Throws<InvalidOperationException>(script.Require);

        Assert.Equal("Single NOT found Vesk.Core.Units.Player for Seeker!", error.Message);
        // The same call that throws inside Require gives null from here, so the two bind to
        // different methods.
        Assert.Null(script.Get<Player>());
        Assert.Empty(script.Gets<Player>(canBeNull: false));
    }

    [Fact]
    public void A_cached_result_stands_until_one_look_up_bypasses_it()
    {
        using var game = TestGame.Launch();
        var script = game.Add(new CachingSeeker());
        Assert.Throws<InvalidOperationException>(() => script.Get<Player>());
        // Allowing null turns the miss into a result, and that null is what gets cached. The
        // throwing call before it leaves nothing that would prevent this.
        Assert.Null(script.Get<Player>(canBeNull: true));

        var player = script.Object.Add(new Player());

        Assert.Same(player, script.NoAlloc().Get<Player>());
        // The bypass above found the player but did not refresh the cache, so the remembered null
        // is returned, and without an exception.
        Assert.Null(script.Get<Player>());
    }

    [Fact]
    public void Singletons_are_made_once_and_spares_are_destroyed()
    {
        using var game = TestGame.Launch();
        Plain[] placed = [game.Add(new Plain()), game.Add(new Plain()), game.Add(new Plain())];

        // The first one placed becomes the instance; the two spares are gone after the next step.
        Assert.Same(placed[0], Plain.Instance);
        // No Automatic was placed, so the first access has to create it and the second has to find
        // that same one.
        Assert.Same(Automatic.Instance, Automatic.Me);
        game.Step();

        Assert.Equal([placed[0]], Stage.All<Plain>());
        Assert.Equal("[ZirSingleton] Automatic", Assert.Single(Stage.All<Automatic>()).Object.Name);
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_reload_refills_the_locator_and_keeps_the_settings()
    {
        using var game = TestGame.Launch();
        game.Step();
        // Keeps the old references, as the facade's fields will point to new objects after the
        // reload.
        var (machine, pools, settings) =
            (CommonGameplayFacade._stateMachine, CommonGameplayFacade._poolHub, CommonGameplayFacade._gameData);

        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        // The reload is spread over frames, so this waits for both old objects to be gone before
        // comparing.
        game.RunUntil(() => !machine.Exists() && !pools.Exists());

        Assert.Same(Stage.First<GameStateMachine>(), CommonGameplayFacade._stateMachine);
        Assert.Same(Stage.First<PoolHub>(), CommonGameplayFacade._poolHub);
        Assert.Same(settings, CommonGameplayFacade._gameData);
    }

    private sealed class Seeker : SmartScript
    {
        public Player Require() => Get<Player>();
    }

    private sealed class CachingSeeker : SmartScriptAlloc;

    private sealed class Automatic : ZirSingleton<Automatic>;

    private sealed class Plain : Singleton<Plain>;
}
