/*
 * Moves objects by mouse and by patrol and checks where they end up. The mouse tests feed the
 * pointer through `PressAt`, which holds the left button down and steps a frame, so calls in a row
 * make up one drag. A release has to be fed separately.
 */
using Vesk.Components.Movers;
using Vesk.Components.Rays;
using Vesk.Engine.Input;

namespace Vesk.Components.Tests.Movers;

public class MoverTests
{
    /// <summary>
    /// At 0.01 a pixel, 100 pixels move the paddle by 1 and 300 are held at the limit of 2. Going
    /// back 50 from there gives 2 - 0.5 = 1.5, with no dead stretch for the excess. In steps, 120
    /// pixels make 1.2, of which one whole step is taken.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 100 }, 1)]
    [InlineData(false, new[] { 300 }, 2)]
    [InlineData(false, new[] { 300, 250 }, 1.5f)] // back from beyond the limit at once
    [InlineData(true, new[] { 30, 60, 90, 120 }, 1)]
    public void A_paddle_follows_the_drag_within_its_limits(bool inSteps, int[] pixels, float expected)
    {
        using var game = TestGame.Launch();
        var paddle = game.Add(new MoveWithMouseDrag
        {
            _sensitivity = 0.01f,
            _maxDistance = new Vector2(-2, 2),
            _hasStepMovement = inSteps,
        });
        // The first press gives the drag its starting point, from which the later positions are
        // measured.
        PressAt(game, Vector2.Zero);

        foreach (var x in pixels) PressAt(game, new Vector2(x, 40));

        Assert.True(paddle.Transform.LocalPosition.Almost(Vector3.Right * expected));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_and_a_carry_put_objects_on_the_surface_and_a_miss_moves_nothing(bool onSurface)
    {
        using var game = TestGame.Launch();
        var floor = Yard.Ground();
        floor.Enabled = onSurface;
        var spot = new Vector3(1, 0, -4);
        // The rail is turned by 90 degrees, so the spot lies 6 away along the paddle's own X axis,
        // inside its limits of 9.
        var rail = Yard.At("Rail", new Vector3(3, 0, 2), Quaternion.FromYaw(90));
        var paddle = rail.Child("Paddle").Add(new MoveWithMouseDrag
        {
            _tapBasedAlso = true,
            _mouseRay = game.Add(new KRay { _isMouseRaycasts = true }),
            _maxDistance = new Vector2(-9, 9),
        });
        var crate = game.Add(new DragByMouseOnSurface { _surface = LayerMask.All, _offset = Vector3.Up });

        // The crate must be picked up before the pointer moves, and the release afterwards has to
        // end its drag even if nothing was hit.
        crate.OnClickDown();
        PressAt(game, CommonGameplayFacade._mainCamera.ToScreen(spot).XY);
        InputFeed.SetButton(MouseButton.Left, false);
        game.Step();

        Assert.True(paddle.Transform.Position.Almost(onSurface ? spot : new Vector3(3, 0, 2)));
        Assert.True(crate.Transform.Position.Almost(onSurface ? spot + Vector3.Up : default));
        Assert.False(crate.IsDragging);
    }

    [Fact]
    public void A_patrol_visits_its_own_children_in_a_loop()
    {
        using var game = TestGame.Launch();
        var patrol = game.Add(new PointAnimation { _speed = 4, _rotationSpeed = 720 });
        Vector3[] points = [Vector3.Right * 2, Vector3.Forward * 2, Vector3.Left];
        // The points are children of the object that moves and would travel with it, so the patrol
        // has to keep to the places they had at the start.
        foreach (var point in points) patrol.Object.Child("Point", point);

        // The longest leg is 3, which takes 0.75 seconds at speed 4, within the limit of 1. The
        // first point comes again at the end to prove the loop.
        foreach (var point in points.Append(points[0])) game.RunUntil(() => patrol.Transform.Position.Almost(point), 1);

        Assert.True(patrol.Transform.Forward.Almost(Vector3.Right));
    }

    private static void PressAt(TestGame game, Vector2 point)
    {
        InputFeed.MoveMouse(point);
        InputFeed.SetButton(MouseButton.Left, true);
        game.Step();
    }
}
