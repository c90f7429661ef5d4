/*
 * Covers a tap-driven tutorial, the render scale under changing quality, and a HUD element that
 * moves itself to the screen canvas. Each test sets up its objects, lets frames pass and compares
 * the state before and after the event that matters.
 */
using Vesk.Components.Widgets;
using Vesk.Content.Kit;
using Vesk.Core.Quality;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Tests.Widgets;

public class WidgetTests
{
    [Fact]
    public void A_tutorial_ignores_a_tap_that_comes_too_soon_and_then_gives_way_to_the_next()
    {
        using var game = TestGame.Launch();
        var next = SceneObject.Create("Next");
        next.Active = false;
        var tutorial = game.Add(new Tutorial { _minDelay = 0.5f, _nextTutorial = next });

        // Arrives before the minimum delay of 0.5 seconds. The run to 0.6 then shows that the tap
        // was dropped, not kept for later.
        game.Click(Vector2.One);
        game.Run(0.6f);
        Assert.Equal((true, false), (tutorial.Exists(), next.Active));

        // Start and end are the same point, so this is a press held for 0.3 seconds.
        game.Drag(Vector2.One, Vector2.One, 0.3f);
        Assert.Equal((false, true), (tutorial.Exists(), next.Active));
        Assert.Equal(1, CommonGameplayFacade._stateMachine.Count<RunningState>());
    }

    [Theory]
    [InlineData(0.75f, 0.2f, 0.5625f)]
    [InlineData(0.75f, 0.7f, 0.75f)]
    [InlineData(0.1f, 0, 0.35f)]
    public void The_render_scale_follows_the_quality_level(float chosen, float quality, float scale)
    {
        using var game = TestGame.Launch(build: (_, framework) =>
        {
            // One reduction by this amount takes full quality straight to the value wanted.
            framework.Service(new AdaptivePerformance { decreaseQualityAmount = 1 - quality });
            framework.Facade.setGraphicsQualityOnStart = framework.Service(new SetGraphicsQualityOnStart());
        });
        game.Step();
        Assert.Equal((0.75f, false), (RenderSettings.Current.RenderScale, Camera.Main!.Shadows));

        CommonGameplayFacade._renderScaleInstaller.SetRenderScale(chosen);
        // Ten frames a second is slow enough to make the quality drop.
        game.FrameTime = 0.1f;
        game.RunUntil(() => AdaptivePerformance.TargetQuality01 < 1);

        // Low quality multiplies the choice: 0.75 * 0.75 = 0.5625. At 0.7 it is left alone, and a
        // choice of 0.1 is raised to 0.35.
        Assert.Equal(scale, RenderSettings.Current.RenderScale, 0.0001f);
    }

    [Fact]
    public void A_canvas_child_joins_the_screen_canvas_where_it_stands()
    {
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            scene.Root("Shop").Sign("Sign", default, 100, 100);
            scene.Canvas("HUD");
            scene.Root("Tag", new Vector3(30, 40, 0)).With(new CanvasChild()).With(At.Sized(10, 10).ToRect());
        });

        game.Step(2);

        var tag = Stage.Named("Tag")!;
        // The path shows the new parent, and the unchanged position shows that joining did not
        // move the tag.
        Assert.Equal(("HUD/Tag", new Vector3(30, 40, 0)), (tag.Path, tag.Transform.Position));
    }
}
