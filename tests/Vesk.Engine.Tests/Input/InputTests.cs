/*
 * Feeds raw input in through InputFeed and checks what the keyboard, mouse, touch and axis classes
 * report after a step. Whatever is fed between two steps belongs to the next frame, so the order
 * of feeding and stepping is what each test is about.
 */
using Vesk.Engine.Input;

namespace Vesk.Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void A_tap_and_a_click_inside_one_frame_are_not_lost()
    {
        using var game = TestGame.LaunchEngine();
        var at = new Vector2(40, 30);
        InputFeed.SetKey(Key.F, true);
        InputFeed.SetKey(Key.F, false);
        InputFeed.MoveMouse(at);
        InputFeed.SetButton(MouseButton.Left, true);
        InputFeed.SetButton(MouseButton.Left, false);

        game.Step();
        Assert.True(Keyboard.Pressed(Key.F) && Keyboard.Released(Key.F) && Mouse.Pressed());
        Assert.Equal([new Touch(Touchscreen.MouseId, at, default, TouchPhase.Began)], Touchscreen.Touches.ToArray());

        // The key reported press and release together, but the click is spread out: pressed in the
        // first frame, released in the second. The touch made from it begins, ends and is gone in
        // three.
        game.Step();
        Assert.True(Mouse.Released() && !Keyboard.Held(Key.F));
        Assert.Equal(TouchPhase.Ended, Touchscreen.Touches[0].Phase);

        game.Step();
        Assert.True(Touchscreen.Touches.IsEmpty);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_fingers()
    {
        using var game = TestGame.LaunchEngine();
        InputFeed.SetKey(Key.W, true);
        InputFeed.BeginTouch(1, Vector2.One);
        InputFeed.BeginTouch(2, Vector2.Zero);
        game.Step(10);
        Assert.Equal((1, 2, Vector2.One), (Axes.Raw.Y, Touchscreen.Touches.Length, Mouse.Position));
        Assert.Equal(0.5, Axes.Smoothed.Y, 1e-3);

        InputFeed.LoseFocus();
        // The axis took 10 frames to reach 0.5, so at the same pace it is back at zero after 10,
        // with one to spare.
        game.Step(11);

        Assert.Equal((0, 0, false), (Axes.Smoothed.Y, Touchscreen.Touches.Length, Mouse.Held()));
    }

    [Fact]
    public void The_mouse_axes_by_name_are_its_movement_in_the_frame()
    {
        using var game = TestGame.LaunchEngine();
        InputFeed.MoveMouse(new Vector2(100, 100));
        game.Step();

        // The first move only sets a starting point. This one is 30 right and 20 down, and the
        // axes report a tenth of it.
        InputFeed.MoveMouse(new Vector2(130, 80));
        game.Step();
        Assert.Equal((3, -2), (Axes.Named(Axes.MouseX), Axes.Named(Axes.MouseY)));

        game.Step();
        Assert.Equal((0, 0), (Axes.Named("Mouse X"), Axes.Named("Mouse Y")));
        Assert.Throws<ArgumentException>(() => Axes.Named("Mouse Z"));
    }
}
