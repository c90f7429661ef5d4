/*
 * Drags a simulated pointer over a gravity slider and over a surface tool, then compares the
 * resulting label, gravity and target position.
 */
using Vesk.City.Sandbox;
using Vesk.Content.Kit;
using Vesk.Engine.Input;
using Vesk.Engine.Physics2D;

namespace Vesk.City.Tests.Sandbox;

public sealed class PointerToolTests
{
    [Fact]
    public void The_gravity_slider_starts_at_the_gravity_and_sets_it()
    {
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            var screen = scene.Canvas("Screen");
            screen.Add(new GravitySlider
            {
                _fromTo = new Vector2(2, 20),
                _preText = "G ",
                _slider = screen.Slider("Gravity", At.Sized(200, 30)),
                _text = screen.Text("Value", "", At.Top(0, 0, 200, 30), 20),
            });
        });
        game.Step();
        Assert.Equal("G 9.81", game.TextOf("Value"));

        // The drag is longer than the slider is wide, so the value stops at the upper end, 20;
        // gravity takes it with a minus sign on Y.
        game.Drag("Gravity", new Vector2(300, 0));

        Assert.Equal(("G 20.00", new Vector2(0, -20)), (game.TextOf("Value"), World2D.Gravity));
    }

    [Fact]
    public void Only_a_held_pointer_slides_the_target_and_with_crossed_axes()
    {
        using var game = TestGame.Launch();
        var target = SceneObject.Create("Target").Transform;
        game.Add(new DragOnSurfaceWithMouse { _target = target, _speed = new Vector2(1, 2), _mobileFactor = 0.6f });
        InputFeed.MoveMouse(new Vector2(100, 100));
        game.Step(2);
        Assert.Equal(Vector3.Zero, target.Position);

        game.Drag(new Vector2(100, 100), new Vector2(400, 200));

        // The drag covers 300 across at speed 1, which gives 3 along Z, and 100 on the other axis
        // at speed 2, which gives 2 along X.
        Assert.Equal(0, target.Position.DistanceTo(new Vector3(2, 0, 3)), 0.35f);
    }
}
