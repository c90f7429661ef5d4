/*
 * Drives the quality level with artificial frame times and watches what follows from it.
 * AdaptivePerformance lowers or raises a static level step by step and announces the steps through
 * a static event, which other components use to switch objects off. The level is shared state that
 * outlives the component, so the tests also pin who may change it and when. The last test covers
 * hiding by camera distance, which does not use the level.
 */
using Vesk.Core.Quality;

namespace Vesk.Core.Tests.Quality;

public class AdaptivePerformanceTests
{
    /// <summary>
    /// At 20 frames a second the level falls by 0.2 a step, from 1 to 0.2, then reaches 0
    /// unannounced. At 60 it climbs by 0.1, so 0.7 gives 0.8 and 0.9, then a silent 1.
    /// </summary>
    [Theory]
    [InlineData(20, 1f, new[] { 0.8f, 0.6f, 0.4f, 0.2f }, 0f)]
    [InlineData(60, 0.7f, new[] { 0.8f, 0.9f }, 1f)]
    public void The_level_follows_the_frame_rate_and_the_last_step_is_silent(
        int rate, float start, float[] announced, float end)
    {
        using var game = TestGame.Launch();
        game.FrameTime = 1f / rate;
        game.Add(new AdaptivePerformance { currentTargetQuality = start });
        var steps = new List<float>();
        AdaptivePerformance.OnTargetQualityChange += (_, to) => steps.Add(MathF.Round(to, 3));

        // The first step needs about 2 seconds of measuring, so nothing may be announced just
        // before that.
        game.Run(1.9f);
        Assert.Empty(steps);
        game.Run(8);

        Assert.Equal(announced, steps);
        Assert.Equal(end, AdaptivePerformance.TargetQuality01);
    }

    [Fact]
    public void The_least_important_objects_go_first_and_a_destroyed_listener_is_silent()
    {
        using var game = TestGame.Launch();
        game.FrameTime = 1 / 20f;
        game.Add(new AdaptivePerformance { currentTargetQuality = 0.7f });
        SceneObject[] objects = [.. Enumerable.Range(0, 5).Select(i => SceneObject.Create($"{i}"))];
        var listener = game.Add(new AdaptivePerformanceSetObjectsActive { targetObjects = objects });

        // One step takes 0.7 to 0.5, and half of five objects leaves the first two active. The
        // further 3 seconds lower the level again, but the destroyed listener must not act on it.
        game.Run(2.5f);
        listener.Destroy();
        game.Run(3);

        Assert.Equal([true, true, false, false, false], objects.Select(each => each.Active));
    }

    [Fact]
    public void The_level_outlives_its_meter_until_another_one_wakes()
    {
        using var game = TestGame.Launch();
        game.FrameTime = 1 / 20f;
        var meter = game.Add(new AdaptivePerformance { currentTargetQuality = 0.7f });
        game.Run(2.5f);
        var lowered = AdaptivePerformance.TargetQuality01;

        meter.Object.Destroy();
        // The frames stay slow, so a meter still at work would go below 0.5 in this time.
        game.Run(3);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(lowered, 3), AdaptivePerformance.TargetQuality01));

        game.Add(new AdaptivePerformance { currentTargetQuality = 0.9f });
        // No frame has run since the new meter was added, so it sets the level as it wakes.
        Assert.Equal(0.9f, AdaptivePerformance.TargetQuality01);
    }

    [Fact]
    public void A_far_object_is_hidden_until_the_camera_comes_nearer()
    {
        using var game = TestGame.Launch();
        var target = SceneObject.Create("Tower");
        // The component sits on an object other than the tower, so it goes on checking while the
        // tower is off.
        game.Add(new DisableRenderByDistance { center = target.Transform, target = target, disableDist = 50 });

        // The limit itself counts as far: 50 hides the tower and 49.9 shows it again.
        foreach (var (distance, isShown) in new[] { (50f, false), (49.9f, true) })
        {
            CommonGameplayFacade._mainCameraTrs.Position = Vector3.Back * distance;
            game.Step(30);
            Assert.Equal(isShown, target.Active);
        }
    }
}
