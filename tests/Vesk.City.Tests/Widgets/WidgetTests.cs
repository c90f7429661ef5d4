using Vesk.City.Actions;
using Vesk.City.Widgets;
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

        Assert.Equal([isReverse, !isReverse, isReverse], holders.Select(holder => holder.Active));
    }

    [Fact]
    public void An_area_blast_throws_what_its_sensor_touches_and_nothing_else()
    {
        using var game = TestGame.Launch();
        var (near, far) = (Yard.Crate(new(2, 0, 0)), Yard.Crate(new(6, 0, 0)));
        var sensor = game.Add(new SexyOverlap { _sphereRadius = 3, _layer = LayerMask.All });
        game.Step(2);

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

        game.Relaunch();
        game.Step();

        Assert.False(welcome.Active);
    }
}
