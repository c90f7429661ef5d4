/*
 * Puts labels, bars and dots on a HUD and checks the text, fill or visibility they show for known
 * values. Most tests go through `Launch`, which hands a canvas to a build callback, and take their
 * numbers from `Number`, whose value can be changed while the game runs. A frame has to pass
 * before a label or bar is read, as they refresh while the game steps. Dots are different: they
 * answer a change of their tracked value at once.
 */
using Vesk.Components.Bars;
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Units;
using Vesk.Components.Upgrades;
using Vesk.Content.Kit;
using Vesk.Core.Markers;
using Vesk.Core.Units;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Labels;

public class LabelTests
{
    /// <summary>
    /// The labels share one spot and may overlap, since the tests read their text and not their
    /// looks.
    /// </summary>
    private static readonly At Place = At.Sized(300, 40);

    [Fact]
    public void Labels_whose_values_stand_still_allocate_nothing()
    {
        using var game = Launch(hud =>
        {
            hud.Readout(new FPSLabel { _preText = "FPS " }, Place);
            hud.Readout(new LabelLogScreenResolution(), Place);
            hud.Readout(new TimerLabel { _timer = hud.Add(new PlayFeedbackByTimer()) }, Place);
            hud.Readout(new LabelHealthPoints { _health = hud.Add(new Health()) }, Place);
            hud.Readout(new FractionLabel { _current = Number(1), _max = Number(2) }, Place);
            hud.Readout(new UniversalDataLabel { _number = Number(7), _preText = "x" }, Place);
        });
        // One second of running gets the first texts built, so that the count below covers steady
        // frames alone.
        game.Run(1);

        Assert.Equal(0, game.AllocatedOver(120));
        Assert.Equal(
            ("FPS 60", "1280x720 96", "x7"),
            (game.TextOf("FPSLabel"), game.TextOf("LabelLogScreenResolution"), game.TextOf("UniversalDataLabel")));
    }

    /// <summary>
    /// The label shows the level being played, one more than those passed: 8 passed gives 9, padded
    /// to "09", while 9 gives "10", which needs no zero.
    /// </summary>
    [Theory]
    [InlineData(8, "09")]
    [InlineData(9, "10")]
    public void The_level_number_is_padded(int passed, string shown)
    {
        using var game = Launch(hud => hud.Readout(new LevelLabel { _showWithZero = true }, Place));
        CommonGameplayFacade._db.PassedLevels.Value = passed;

        game.Step();

        Assert.Equal(shown, game.TextOf("LevelLabel"));
    }

    /// <summary>
    /// The multiplier of 2 applies to both sides: 600 becomes 1200 and 2500 becomes 5000, written
    /// as 1.2k and 5.0k if thousands are asked for.
    /// </summary>
    [Theory]
    [InlineData(true, "1.2k / 5.0k")]
    [InlineData(false, "1200 / 5000")]
    public void A_fraction_shows_thousands_on_request(bool useK, string shown)
    {
        using var game = Launch(hud => hud.Readout(
            new FractionLabel { _current = Number(600), _max = Number(2500), scoreMultiplier = 2, _useK = useK },
            Place));

        game.Step();

        Assert.Equal(shown, game.TextOf("FractionLabel"));
    }

    [Fact]
    public void A_counting_label_halves_the_gap_each_frame_and_lands_on_its_target()
    {
        using var game = Launch(hud => hud.Readout(
            new UniversalDataLabel { _number = Number(1000), useNumericAnimationn = true }, Place));

        game.Step(2);
        // Half of the gap from 0 to 1000 is closed by now. Halving alone would come ever nearer
        // without arriving, so the exact "1000" further down proves that the label snaps to its
        // target.
        Assert.Equal("500", game.TextOf("UniversalDataLabel"));
        game.Run(0.5f);
        Assert.Equal("1000", game.TextOf("UniversalDataLabel"));
    }

    /// <summary>
    /// Two of three containers stay enabled. A fraction shows 2/3, or 1/3 for the one gone when
    /// reversed; the plain count in the first row is 2 even with reverse set.
    /// </summary>
    [Theory]
    [InlineData(false, true, "2")]
    [InlineData(true, false, "2/3")]
    [InlineData(true, true, "1/3")]
    public void A_marker_count_shows_those_left_or_those_gone(bool fraction, bool reverse, string shown)
    {
        using var game = TestGame.Launch();
        var (marker, label) = (new Marker(), game.Add(new Label()));
        label.Object.Add(new MarkersCountLabel { _anyMarker = marker, _isFraction = fraction, _isReverse = reverse });
        // The first container is switched off only after it was added, so it has been counted in
        // the total of 3 before it drops out.
        for (var i = 0; i < 3; i++) game.Add(new MarkerContainer { markers = [marker] }).Enabled = i > 0;

        game.Step();

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_phrase_label_without_a_label_says_so()
    {
        // The component sits on an object of its own with no label beside it, which has to end in
        // exactly one logged error.
        using var game = Launch(hud => hud.Add(new RandomPhraseLabel { _phrases = ["Nice!"] }));

        game.Step();

        Assert.EndsWith("text wanted to have default font", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_bar_asks_every_third_frame_and_keeps_easing_in_between()
    {
        var value = Number(1);
        using var game = Launch(hud => hud.Bar("Bar", Place, Color.Red,
            new UniversalDataFillBar { _current = value, _max = Number(2), _lerp = 0.5f, _calcSkipFrame = 3 }));
        var fill = Stage.Named("Fill")!.First<Image>()!;
        game.RunUntil(() => Time.Frame == 3);

        // The bar has already taken its target of 1 / 2 = 0.5, so this change to 2 / 2 = 1 must go
        // unnoticed until the next time it asks.
        value.defaultValue = 2;
        game.Step(3);
        // Three easings by half from 0 towards the old target 0.5 give 0.25, 0.375 and 0.4375. The
        // next frame asks again and goes half way to 1: 0.4375 + 0.5625 / 2 = 0.71875.
        Assert.Equal(0.4375f, fill.Fill);
        game.Step();
        Assert.Equal(0.71875f, fill.Fill);
    }

    [Fact]
    public void The_way_to_the_finish_counts_from_where_the_player_started()
    {
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            scene.Root("Player", new Vector3(0, 0, 10)).Add(new Player());
            scene.Root("Finish", new Vector3(0, 0, 50)).Add(new Finish());
            scene.Canvas("HUD").Bar("Way", Place, Color.Red, new PlayerToFinishFillBar());
        });
        // This frame lets the bar record the start at Z 10 before the player is moved; without it,
        // the way would be measured from the wrong place.
        game.Step();

        Stage.Named("Player")!.Transform.Position = new Vector3(5, 0, 20);
        game.Step(2);

        // The way is 50 - 10 = 40 long and 10 of it is done, so 0.25. The 5 to the side doesn't
        // count: by straight distance the fill would be about 0.24.
        Assert.Equal(0.25f, Stage.Named("Fill")!.First<Image>()!.Fill);
    }

    [Fact]
    public void A_fill_animator_hides_its_image_only_while_full()
    {
        using var game = Launch(hud =>
            hud.Add(new UIFillAnimator { _fillImage = hud.Shape("Ring", Place, Color.Red), desired = 1 }));
        var ring = Stage.First<RoundedImage>()!;

        game.Run(2);
        Assert.False(ring.Enabled);
        Stage.First<UIFillAnimator>()!.desired = 0;
        // A single frame is enough, as the image has to return when the fill starts to drop and
        // not when it is empty.
        game.Step();
        Assert.True(ring.Enabled);
    }

    /// <summary>
    /// A count above the three dots fills them all, and 0 fills none. Each row differs from the
    /// starting count of 1, so setting it is a real change.
    /// </summary>
    [Theory]
    [InlineData(2, "110")]
    [InlineData(7, "111")]
    [InlineData(0, "000")]
    public void Dots_fill_from_the_first(int count, string filled)
    {
        using var game = Launch(hud =>
        {
            for (var i = 0; i < 3; i++) hud.Add(new Dot { _onBody = hud.Child("On"), _offBody = hud.Child("Off") });
            hud.Add(new Lives());
        });

        Stage.First<Lives>()!.Count.Value = count;

        Assert.Equal(filled, string.Concat(Stage.All<Dot>().Select(dot => dot._onBody.Active ? 1 : 0)));
    }

    private static UpgradeData Number(float value) => new("Number") { defaultValue = value };

    private static TestGame Launch(Action<SceneObject> build) =>
        TestGame.Launch(build: (scene, _) => build(scene.Canvas("HUD")));

    /// <summary>
    /// The smallest concrete view: it hands its own count to the base class and leaves it public,
    /// so that a test can set it.
    /// </summary>
    private sealed class Lives : DotView
    {
        public TrackableValue<int> Count { get; } = new(1);

        protected override TrackableValue<int> Trackable => Count;
    }
}
