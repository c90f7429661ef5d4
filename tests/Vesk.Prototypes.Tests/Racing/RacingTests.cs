/*
 * Drives the race by mouse and by keys, both steering for the X that NextClockX reports, and
 * checks two components on their own in an empty game. A driver who leaves the clocks alone must
 * finish without a win.
 */
using Vesk.Components.Movers;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.Prototypes.Racing;
using static Vesk.Prototypes.Tests.Playing;

namespace Vesk.Prototypes.Tests.Racing;

public sealed class RacingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_driver_who_steers_for_the_clocks_reaches_the_finish(bool steers)
    {
        using var game = Start("Racing");
        var car = Every<MoveWithMouseDrag>().Single();

        InputFeed.MoveMouse(new Vector2(640, 200));
        InputFeed.SetButton(MouseButton.Left, steers);
        game.Step();
        game.RunUntil(() =>
        {
            // Dividing by the sensitivity turns the clock's X into pixels from 640, where the
            // press began: X 2 at a sensitivity of 0.01 would give 840. Without steering the mouse
            // moves just the same, but with the button up.
            InputFeed.MoveMouse(new Vector2(640 + NextClockX() / car._sensitivity, 200));
            return States.IsGameFinished;
        });
        InputFeed.SetButton(MouseButton.Left, false);

        Assert.Equal(steers, States.WasWin);
        game.PlayAgain();
    }

    [Fact]
    public void The_keys_pick_lanes_well_enough_to_win()
    {
        using var game = Start("Racing");
        var lane = Key.S;

        // A key is tapped only when the wanted lane changes; otherwise a plain step keeps time
        // moving. An X from -1 to 1 means the middle lane, S.
        while (!States.IsGameFinished)
        {
            var wanted = NextClockX() switch { < -1 => Key.A, > 1 => Key.D, _ => Key.S };
            if (wanted == lane) game.Step();
            else game.Tap(lane = wanted);
        }

        Assert.True(States.WasWin);
    }

    [Theory]
    [InlineData(600, true, "10:00")]
    [InlineData(599, true, "09:59")]
    [InlineData(75, true, "01:15")]
    [InlineData(0, false, "0.00")]
    public void The_time_left_shows_as_a_clock_or_in_hundredths(float seconds, bool asClock, string text)
    {
        using var game = TestGame.Launch();
        var label = game.Add(new Label());
        game.Add(new ZirTimeLeftLabel { _label = label, _time = [seconds], _isFormatOfClock = asClock });

        game.Step(2);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Only_the_last_enabling_grows_the_object()
    {
        using var game = TestGame.Launch();
        var thing = game.Add(new ScaleFrom0 { _delay = Vector2.One }).Object;
        game.Run(0.6f);

        // The first delay would end at 1 second. At 1.5 the object is still at zero, so the second
        // enabling has cancelled it; at 2.1 the new delay, over at 1.6, has let it grow.
        thing.Reactivate();
        game.Run(0.9f);
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);

        game.Run(0.6f);
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
    }

    /// <summary>
    /// Takes the first match in the order of Every, and 0, the middle, when there is no clock.
    /// </summary>
    private static float NextClockX() => Every<ScaleFrom0>()
        .FirstOrDefault(look => look.Transform.Parent!.Object.Name == "Clock")?.Transform.Position.X ?? 0;
}
