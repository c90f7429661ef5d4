/*
 * Feeds pointer, touch and key input to a running engine and checks which UI objects hear of it,
 * and in what order. Each test launches its own game, builds canvases with Screen and Pane, sends
 * input through the game helper and compares the outcome. Listener joins what it hears into one
 * string, so a single comparison covers both the events and their order.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Engine.Tests.UI;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Picture, 20 wide, lies on top of Target and has no listener, so the press must climb to its
    /// parent. A travel of 30 leaves Picture (10 from centre to edge) but stays within Target's 50,
    /// so the click still comes; 200 ends outside, which gives an exit and no click.
    /// </summary>
    [Theory]
    [InlineData(0, "enter down up click")]
    [InlineData(30, "enter down drag up click")]
    [InlineData(200, "enter down exit drag up")]
    public void A_press_on_a_child_reaches_its_target_and_clicks_only_if_it_ends_there(float travel, string heard)
    {
        using var game = TestGame.LaunchEngine();
        var target = UiScenes.Screen().Pane("Target").Add(new Listener());
        target.Object.Pane("Picture", size: 20);

        game.Drag(Middle, Middle + new Vector2(travel, 0), game.FrameTime);

        Assert.Equal(heard, target.Heard);
    }

    [Fact]
    public void A_target_that_is_switched_off_under_the_finger_is_released_without_a_click()
    {
        using var game = TestGame.LaunchEngine();
        var target = UiScenes.Screen().Pane("Target").Add(new Listener());

        using (game.Touch("Target"))
        {
            target.Object.Active = false;
            game.Step();
            Assert.Equal("enter down up exit", target.Heard);
            // Switched back on while the finger is still held, the target hears an enter and then
            // an exit but no second down or click: the broken press is not taken up again.
            target.Object.Active = true;
        }

        game.Step();
        Assert.Equal("enter down up exit enter exit", target.Heard);
    }

    [Fact]
    public void Hits_go_from_front_to_back_and_pass_masks_groups_and_what_does_not_catch()
    {
        using var game = TestGame.LaunchEngine();
        UiScenes.Screen(order: 1).Pane("Front");
        var back = UiScenes.Screen();
        back.Pane("Parent").Pane("Child");
        back.Pane("Later");
        back.Pane("Glass").First<Image>()!.CatchesPointer = false;
        back.Pane("Group").Add(new CanvasGroup { CatchesPointer = false }).Object.Pane("InGroup");
        // Mask spans 150 to 250 across. CutOff, 200 to its left, lies over Middle but outside that
        // span, so it is cut away.
        back.Pane("Mask", x: 200).Add(new Mask()).Object.Pane("CutOff", x: -200);
        back.Pane("Shrunk", x: 300).Transform.LocalScale = Vector3.Zero;

        // The canvas with the higher order comes first; within a canvas a later sibling lies over
        // an earlier one, and a child over its parent.
        Assert.Equal(["Front", "Later", "Child", "Parent"], UiHits.All(Middle).Select(hit => hit.Object.Name));
    }

    [Fact]
    public void A_canvas_in_the_world_is_reached_through_the_camera()
    {
        using var game = TestGame.LaunchEngine();
        var camera = game.Add(new Camera { IsMain = true });
        var sign = game.Add(new WorldCanvas { TakesPointer = true });
        sign.Transform.SetPose(new Vector3(3, 1, 10), Quaternion.FromEuler(0, 40, 0));
        var pane = sign.Object.Pane("Pane", size: 1);

        Assert.Same(pane, UiHits.Top(camera.ToScreen(sign.Transform.Position).XY)?.Object);
        // The sign stands 3 units to the side and its pane is 1 wide, so the middle of the picture
        // misses it.
        Assert.Null(UiHits.Top(Middle));
    }

    [Fact]
    public void Two_sticks_follow_their_own_fingers_and_centre_when_let_go()
    {
        using var game = TestGame.LaunchEngine();
        var canvas = UiScenes.Screen();
        var (left, right) = (canvas.Pane("Left", x: -300), canvas.Pane("Right", x: 300, size: 400));
        var (pad, floatingPad) = (left.Pane("Pad"), right.Pane("Pad", y: -120));
        var move = left.Add(new Joystick { Pad = Box(pad), Knob = Box(pad.Pane("Knob")) });
        var look = right.Add(new FloatingJoystick { Pad = Box(floatingPad), Knob = Box(floatingPad.Pane("Knob")) });

        using (game.Tilt("Left", new Vector2(0, 3)))
        using (var finger = game.Touch("Right"))
        {
            Assert.Equal((Vector2.Zero, true), (look.Direction, look.IsDragging));
            // The direction starts at zero wherever the finger lands on a floating stick; 25 to
            // the left is then half of the pad's half width of 50, giving -0.5.
            finger.MoveTo(finger.Position + new Vector2(-25, 0));
            // A second finger tapping the left stick must not take it from the one that holds it,
            // whose tilt of 3 stays cut to a length of 1.
            game.Touch("Left").Dispose();
            Assert.Equal((Vector2.UnitY, new Vector2(-0.5f, 0)), (move.Direction, look.Direction));
        }

        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (move.Direction, look.Direction, look.IsDragging));
        Assert.Equal((new Vector2(0, -120), false), (Box(floatingPad).Offset, floatingPad.Active));
    }

    [Fact]
    public void A_slider_takes_value_and_range_in_either_order_and_follows_a_drag()
    {
        using var game = TestGame.LaunchEngine();
        var pane = UiScenes.Screen().Pane("Slider");
        var slider = pane.Add(new Slider { Fill = pane.First<Image>(), IsInteractive = true });
        (slider.Value, slider.Max) = (50, 200);
        // Value goes in before Max, so 50 must outlast whatever range the slider had at first; 50
        // / 200 fills a quarter.
        Assert.Equal(0.25f, slider.Fill!.Fill);

        List<float> changes = [];
        slider.Changed += changes.Add;
        game.Drag("Slider", new Vector2(900, 0));

        // The press at the slider's middle gives 100; the drag runs far past its end, where the
        // value stops at 200 and is reported once.
        Assert.Equal([100, 200], changes);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_from_the_game_up_to_its_last_Enter()
    {
        using var game = TestGame.LaunchEngine();
        var pane = UiScenes.Screen().Pane("Field");
        var field = pane.Add(new TextField { Label = pane.Add(new Label()), DigitsOnly = true });
        var listener = game.Add(new Listener());
        string? submitted = null;
        field.Submitted += text => submitted = text;

        game.Click("Field");
        InputFeed.Type("1a23");
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        // The letter is dropped, leaving 123, and Backspace takes the 3. The listener polls the
        // same keyboard yet hears nothing, not even the Enter that submits.
        Assert.Equal(("12", ""), (submitted, listener.Heard));

        game.Tap(Key.Enter);
        Assert.Equal("key", listener.Heard);
    }

    private static UiRect Box(SceneObject pane) => pane.First<UiRect>()!;

    private sealed class Listener : Component, IClickTarget, IDragTarget, IHoverTarget
    {
        private readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        protected internal override void OnFrame()
        {
            // Adds one word per frame, however many keys go down in it.
            if (Enum.GetValues<Key>().Any(Keyboard.Pressed)) heard.Add("key");
        }
    }
}
