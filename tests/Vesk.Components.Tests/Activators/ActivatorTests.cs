/*
 * Exercises components that switch, call or remove things on enable, on start, on a key or tap, in
 * a zone, at a level's end or by a number. Tests on the row add a component, bring about its
 * occasion and compare Shown, which writes the five items as x for active and - for inactive.
 * xUnit creates a new instance for each test case, so the game, the row and the items start afresh
 * each time.
 */
using Vesk.Components.Activators;
using Vesk.Core.Units;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Activators;

public sealed class ActivatorTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    private readonly SceneObject row = SceneObject.Create("Row");
    private readonly SceneObject[] items;

    /// <summary>
    /// A field initialiser cannot read another instance field such as row, so the items are made
    /// here, after game and row exist.
    /// </summary>
    public ActivatorTests() => items = [.. Enumerable.Range(0, 5).Select(i => row.Child($"Item {i}"))];

    private string Shown => string.Concat(items.Select(item => item.Active ? 'x' : '-'));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switches_set_or_flip_their_targets_on_their_own_occasions()
    {
        var renderer = game.Add(new MeshRenderer());
        game.Add(new SetActivityOnEnabled { _go = items[0], _component = renderer, _gos = [items[4]] });
        game.Add(new SetActivityOnStart { _go = items[1], _delay = new Vector2(0.5f) });
        game.Add(new ToggleActiveOnKey { _isMultiMode = true, _key = Key.T, _gos = items[..3], _go = items[4] });
        game.Add(new ToggleOnEnabled { _isMultiMode = true, _gos = [null, items[3]], _components = [renderer] });
        // Item 4 stays on because the _gos list goes unused without _isMultiMode, and item 1 is
        // still waiting for its delay.
        Assert.Equal(("-xxxx", true), (Shown, renderer.Enabled));

        // The half second delay runs out although time is scaled to 0, so it is measured in
        // unscaled time.
        Time.Scale = 0;
        game.Run(0.6f);
        Assert.Equal("--xxx", Shown);
        // Holding the key flips the first three items once, from --x to xx-. Item 4 is left alone,
        // since multi mode goes by _gos and not by _go.
        game.Hold(Key.T, 0.2f);
        Assert.Equal("xx-xx", Shown);
    }

    /// <summary>
    /// Item 0 goes off on a win, item 1 on a loss, item 2 on either and item 3 on a win; item 4 is
    /// tied to nothing and stays on.
    /// </summary>
    [Theory]
    [InlineData(true, "-x--x")]
    [InlineData(false, "x--xx")]
    public void The_end_of_a_level_switches_what_belongs_to_its_outcome(bool wins, string shown)
    {
        game.Add(new SetActivityOnGameState { _toggleToActive = false, _onWin = [items[0]], _onLose = [items[1]] });
        items[2].Add(new SwitchOff { _on = SwitchOff.GameState.GameFinish });
        items[3].Add(new SwitchOff { _on = SwitchOff.GameState.Win });
        var doomed = game.Add(new DestroyOnPostgame { _delay = 1 });
        game.Step();

        CommonGameplayFacade._stateMachine.Push(wins ? new WinState() : (GameState)new LoseState());

        Assert.Equal(shown, Shown);
        game.Run(0.9f);
        Assert.True(doomed.Exists());
        game.Run(0.2f);
        Assert.False(doomed.Exists());
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 0)]
    public void Only_the_player_sets_off_a_zone(bool isPlayer, bool once, int calls)
    {
        var called = 0;
        var zone = game.Add(new SphereCollider { IsTrigger = true }).Object;
        zone.Add(new DoActionOnPlayerEnter { _action = Calling(() => called++), _once = once });
        zone.Add(new SetActivityOnPlayerEnter { _target = items[0] });
        var visitor = game.Add(new Body { IsKinematic = true }).Object;
        visitor.Add(new SphereCollider());
        if (isPlayer) visitor.Add(new Player());

        // In, out and in again makes two entries, which tells a zone that fires once from one that
        // fires at each entry.
        foreach (var x in (float[])[0, 9, 0])
        {
            visitor.Transform.Position = Vector3.Right * x;
            game.Run(0.1f);
        }

        Assert.Equal((calls, !isPlayer), (called, items[0].Active));
    }

    [Fact]
    public void A_second_finger_taps_once_more()
    {
        var taps = 0;
        game.Add(new DoActionOnTap { action = Calling(() => taps++) });
        InputFeed.BeginTouch(1, Vector2.One);
        game.Step(3);

        // The first finger is still down, so holding it adds no taps over these steps, and the new
        // touch counts as a tap of its own.
        InputFeed.BeginTouch(2, Vector2.One);
        game.Step(3);

        Assert.Equal(2, taps);
    }

    /// <summary>
    /// Counts outside the row are held to its range: 7 shows all five and -1 shows none. Counted
    /// from the other end, 3 shows the last three.
    /// </summary>
    [Theory]
    [InlineData(3, true, "xxx--")]
    [InlineData(3, false, "--xxx")]
    [InlineData(7, true, "xxxxx")]
    [InlineData(-1, true, "-----")]
    public void A_count_shows_that_many_children(int count, bool fromTop, string shown)
    {
        row.Add(new NumericSiblingActivator { _startCount = count, _isFromTopToBottom = fromTop });

        Assert.Equal(shown, Shown);
    }

    [Theory]
    [InlineData(4, new[] { 2, 3 })]
    [InlineData(1, new int[0])]
    public void Only_newly_shown_children_pop_in(int count, int[] popping)
    {
        var stack = row.Add(new NumericSiblingActivator { _startCount = 2 });
        // This lets the starting children settle at full size, so that a scale below 1 after the
        // change points to newly shown ones.
        game.Run(0.5f);

        stack.ActiveChildrenCount = count;
        game.Step();

        Assert.Equal(popping, Enumerable.Range(0, 5).Where(i => items[i].Transform.LocalScale.X < 1));
        game.Run(0.5f);
        Assert.All(items, item => Assert.Equal(Vector3.One, item.Transform.LocalScale));
    }

    /// <summary>
    /// With a range of 1 to 1 any single child may come up, but with 2 to 3 it is the leading two
    /// or three.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { "----x", "---x-", "--x--", "-x---", "x----" })]
    [InlineData(2, 3, new[] { "xx---", "xxx--" })]
    public void Random_children_are_any_one_or_the_first_few(int least, int most, string[] outcomes)
    {
        var switcher = row.Add(new RandomChildrenSwitcher
        {
            _activateFunction = RandomChildrenSwitcher.ActivateFunction.OnEnable,
            _countt = new Vector2(least, most),
        });

        var seen = new HashSet<string>();
        for (var round = 0; round < 200; round++)
        {
            // The switcher is set to draw on enable, so each reactivation gives a new pick; 200
            // rounds make a missing outcome very unlikely.
            switcher.Object.Reactivate();
            seen.Add(Shown);
        }

        // Ordinal order puts - before x, and the expected outcomes have to be listed in that
        // order.
        Assert.Equal(outcomes, seen.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A factor of 1 gives the last child, index 4, and not one past it; infinity falls back to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "--x--")]
    [InlineData(1, "----x")]
    [InlineData(float.PositiveInfinity, "x----")]
    public void A_factor_shows_one_child(float factor, string shown)
    {
        row.Add(new FactorGameObjectSwitcher { factor = factor });
        game.Step();

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_fading_object_is_clear_when_its_time_is_up()
    {
        var image = game.Add(new Image());
        image.Object.Add(new FadeoutLifetimer { lifetime = new Vector2(2) });

        game.Run(0.45f);
        Assert.Equal(1, image.Alpha);
        game.Run(1.5f);
        // At 1.95 of a lifetime of 2 the image must be nearly clear but not yet fully so; at 2.05
        // it no longer exists.
        Assert.InRange(image.Alpha, 1e-5f, 0.1f);
        game.Run(0.1f);
        Assert.False(image.Exists());
    }

    private static BoundEvent Calling(Action handler)
    {
        var bound = new BoundEvent();
        bound.Add(handler);
        return bound;
    }
}
