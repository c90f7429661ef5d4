/*
 * Plays small scene widgets one at a time and compares activity, alpha, position, text or money
 * before and after. Feedbacks act when Play is called, enable-driven widgets when their object
 * comes on, and buttons when clicked by the pointer or through EmitClick. Screens are put together
 * in the build callback of the launch and get a step before they are used. What was bought or
 * shown once is carried over a Relaunch by what the widgets stored.
 */
using Vesk.City.Actions;
using Vesk.City.Experience;
using Vesk.City.Widgets;
using Vesk.Components.Buttons;
using Vesk.Content.Kit;
using Vesk.Core.Markers;
using Vesk.Core.Sensing;
using Vesk.Engine.UI;

namespace Vesk.City.Tests.Widgets;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_current_holder_of_a_marker_ends_opposite_to_the_others(bool isReverse)
    {
        using var game = TestGame.Launch();
        var marker = new Marker();
        var holders = Enumerable.Range(0, 3).Select(_ => SceneObject.Create("Holder").Marked(marker)).ToArray();

        SceneObject.Create("Switch").Feedback(
            new FeedToggleMarkersExpectCurrent { _marker = marker, _current = holders[1], _isReverse = isReverse })
            .Play();

        // Unreversed gives off, on, off, with the current holder in the middle; reversed gives on,
        // off, on.
        Assert.Equal([isReverse, !isReverse, isReverse], holders.Select(holder => holder.Active));
    }

    [Fact]
    public void An_area_blast_throws_what_its_sensor_touches_and_nothing_else()
    {
        using var game = TestGame.Launch();
        var (near, far) = (Yard.Crate(new(2, 0, 0)), Yard.Crate(new(6, 0, 0)));
        var sensor = game.Add(new SexyOverlap { _sphereRadius = 3, _layer = LayerMask.All });
        game.Step(2);

        // The blast radius of 10 would reach the crate at 6 too, so it is the sensor's radius of 3
        // that keeps that one still.
        sensor.Object.Feedback(
            new FeedAddAreaExplosiveForce { _overlap = sensor, _force = new(5000), _radius = new(10) }).Play();
        game.Step(2);

        Assert.True(near.Velocity.X > 1 && far.Velocity.X == 0);
    }

    [Fact]
    public void A_second_enable_does_not_put_off_the_switching_off()
    {
        using var game = TestGame.Launch();
        var thing = game.Add(new OffAfter { _delay = 1 }).Object;
        game.Run(0.6f);

        // The object goes off 1 second after the first enable: on at 0.9, off at 1.1. A restarted
        // delay would have kept it on until 1.6.
        thing.Reactivate();
        game.Run(0.3f);
        Assert.True(thing.Active);
        game.Run(0.2f);
        Assert.False(thing.Active);
    }

    [Fact]
    public void A_fade_is_taken_back_when_it_is_disabled_even_after_its_end()
    {
        using var game = TestGame.Launch();
        var group = game.Add(new CanvasGroup { Alpha = 0.8f });
        var fade = group.Object.Add(new CanvasGroupFadeAnimation { _delay = 0.5f, _duration = 0.5f });
        game.Run(0.4f);
        Assert.Equal(0.8f, group.Alpha);
        // The fade starts at 0.5 and ends at 1.0, so this run to 1.4 goes past its end. Disabling
        // must still bring back the 0.8 from before the fade.
        game.Run(1);
        Assert.Equal(0, group.Alpha);

        fade.Enabled = false;

        Assert.Equal(0.8f, group.Alpha);
    }

    [Fact]
    public void What_is_shown_once_stays_off_at_the_next_launch()
    {
        SceneObject welcome = null!;
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            welcome = scene.Root("Welcome");
            scene.Root("Once").Add(new EnableIfNoPrefsKey { _prefsKey = "Welcome", _objectsToEnable = [welcome] });
        });
        game.Step();
        Assert.True(welcome.Active);

        // The test writes no key itself, so the first launch has to have stored it for the object
        // to be off now.
        game.Relaunch();
        game.Step();

        Assert.False(welcome.Active);
    }

    [Fact]
    public void A_child_hides_at_each_enable_and_comes_on_late()
    {
        using var game = TestGame.Launch();
        var parent = SceneObject.Create("Parent");
        var child = parent.Child("Child");
        parent.Add(new OnChildAfter { _delay = new Vector2(1, 2) });

        // The delay lies between 1 and 2, so the child must be off at 0.9 and on by 2.1. The
        // second round shows that a new enable hides it and starts the wait afresh.
        for (var round = 0; round < 2; round++)
        {
            game.Run(0.9f);
            Assert.False(child.Active);
            game.Run(1.2f);
            Assert.True(child.Active);
            parent.Reactivate();
        }
    }

    [Fact]
    public void A_teleport_to_a_marker_keeps_the_height_and_a_move_to_a_point_does_not()
    {
        using var game = TestGame.Launch();
        var marker = new Marker();
        var goal = Yard.At("Goal", new(3, 4, 5)).Marked(marker);
        // Adding the component moves the thing at once, with no step between: X and Z come from
        // the marker, while Y stays at 1.
        var thing = Yard.At("Thing", Vector3.Up).With(new TeleportToMarkerOnEnable { _marker = marker }).Transform;
        Assert.Equal(new Vector3(3, 1, 5), thing.Position);

        goal.Feedback(new FeedZirMove { _target = thing, _toPoint = goal.Transform }).Play();

        Assert.Equal(new Vector3(3, 4, 5), thing.Position);
    }

    [Fact]
    public void Each_click_flips_the_targets_and_a_group_that_shows_at_all()
    {
        var group = new CanvasGroup { Alpha = 0.3f };
        SceneObject on = null!, off = null!;
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            (on, off) = (scene.Root("On"), scene.Root("Off").Hidden().With(group));
            scene.Canvas("Screen").Button("Flip", At.Sized(200, 80), "FLIP")
                .With(new SwitchOnClick { _targets = [on, off] })
                .Plays(new FeedSwitchCanvasGroupAlpha { _canvasGroup = group });
        });
        game.Step();

        game.Click("Flip");
        // An alpha of 0.3 counts as shown, so the first click takes it to 0; the second goes to
        // the full 1 and not back to 0.3.
        Assert.Equal((false, true, 0), (on.Active, off.Active, group.Alpha));
        game.Click("Flip");
        Assert.Equal((true, false, 1), (on.Active, off.Active, group.Alpha));
    }

    [Fact]
    public void Holders_that_stay_listed_are_switched_off_and_on_again()
    {
        using var game = TestGame.Launch();
        var marker = new Marker();
        // With removeOnDisable false a holder stays listed while inactive, which the second pass
        // relies on to find it and switch it on.
        var holders = Enumerable.Range(0, 3)
            .Select(_ => game.Add(new MarkerContainer { markers = [marker], removeOnDisable = false })).ToArray();

        foreach (var to in (bool[])[false, true])
        {
            SceneObject.Create("Switch")
                .Feedback(new FeedSetActivityToAllWithMarkers { _marker = marker, _setTo = to }).Play();
            Assert.All(holders, holder => Assert.Equal(to, holder.Object.Active));
        }
    }

    [Theory]
    [InlineData(0.25f, 10, "2/10")] // halves go to the even side
    [InlineData(1, 100, "100/100")]
    public void A_slider_is_written_out_as_health(float share, float most, string text)
    {
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            var screen = scene.Canvas("Screen");
            // The slider holds a share of _maxHealth, so 0.25 of 10 is 2.5 before rounding.
            screen.Add(new LabelHealth
            {
                _maxHealth = most,
                _slider = screen.Slider("Bar", At.Sized(200, 30), value: share),
                _label = screen.Text("Points", "", At.Top(0, 0, 200, 30), 20),
            });
        });

        game.Step();

        Assert.Equal(text, game.TextOf("Points"));
    }

    [Theory]
    [InlineData(4000)]
    [InlineData(0)]
    public void A_purchase_is_paid_once_and_is_still_there_with_the_change_at_the_next_launch(float price)
    {
        SceneObject tag = null!, goods = null!;
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            var (buy, priceTag, amount) = scene.Canvas("Screen").PriceButton(At.Sized(200, 80));
            (tag, goods) = (priceTag, scene.Root("Goods").Hidden());
            buy.Object.Add(new ZirBuyButton
            {
                _price = price,
                _prefsKey = "Lamp",
                _priceGameObject = tag,
                _ifBoughtSetOn = goods,
                _priceText = amount,
            });
        });
        game.Step();
        var change = CommonGameplayFacade._db.Money.Value - price;
        // A price of 0 gives the goods without a click; at 4000 they stay hidden until they are
        // paid for.
        Assert.Equal(price == 0, goods.Active);

        for (var click = 0; click < 2; click++) Stage.First<KButton>()!.EmitClick();
        // Value is the balance in memory and Load gives the stored one. Both must show a single
        // payment after the two clicks.
        var money = CommonGameplayFacade._db.Money;
        Assert.Equal((change, change, false, true), (money.Value, money.Load(), tag.Active, goods.Active));

        game.Relaunch();
        game.Step();
        // This click meets a purchase made before the relaunch, so the balance must stay as it
        // was.
        Stage.First<KButton>()!.EmitClick();
        Assert.Equal((change, false, true), (CommonGameplayFacade._db.Money.Value, tag.Active, goods.Active));
    }

    [Fact]
    public void A_radio_panel_leaves_the_group_of_the_last_choice_on_and_no_other()
    {
        var (choices, groups) = (new KButton[3], new SceneObject[3]);
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            var panel = scene.Canvas("Screen").Group("Panel", At.Fill()).With(new RadioButtonsPanel());
            for (var i = 0; i < 3; i++)
            {
                groups[i] = scene.Root($"Group {i}");
                choices[i] = panel.Button($"Choice {i}", At.Sized(200, 80), null)
                    .With(new RadioButton { _toSwitch = [groups[i]] });
            }
        });
        game.Step();

        // Choosing 0 twice in a row shows that a click on the present choice keeps its group on
        // instead of flipping it off.
        foreach (var chosen in (int[])[2, 0, 0, 1])
        {
            choices[chosen].EmitClick();
            Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == chosen)], groups.Select(group => group.Active));
        }
    }
}
