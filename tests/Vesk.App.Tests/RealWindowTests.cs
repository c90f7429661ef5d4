/*
 * Steers the game with a simulated mouse and keyboard on a virtual display, and follows it by the
 * colours of single pixels. Each input is followed by an Await on something the window must then
 * show, so the steps keep pace with the game instead of relying on fixed pauses. Places are
 * written in layout units; Shows and PointAt turn them into pixels by Scale, which fits the
 * 960x540 window to 1280x720 units.
 */
using Vesk.Content.Kit;

namespace Vesk.App.Tests;

/// <summary>Plays the real executable from outside, by what its window shows.</summary>
public sealed class RealWindowTests
{
    /// <summary>Pixels to a layout unit. The places below are in units, from the top left.</summary>
    private const float Scale = 0.75f;

    private static readonly Vector2 HealthBar = new(700, 685);
    private static readonly Vector2 Stick = new(144, 576);
    private static readonly Vector2 DriveButton = new(190, 493);
    private static readonly Vector2 EnterButton = new(1138, 430);
    private static readonly Vector2 ContinueButton = new(990, 520);
    private static readonly Vector2 Dial = new(908, 612);

    [Fact]
    public void A_player_fetches_a_car_drives_off_gets_out_walks_on_and_closes_the_window()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb and xdotool.");
        using var save = new SaveFolder();
        File.WriteAllText(save.PathOf("prefs.json"), """{ "ZirTutorial": 1 }""");
        using var desktop = new VirtualDesktop(960, 540);
        using var game = GameProcess.Start(desktop.Display, save.Path, "--size", "960x540");
        Await("the city", () => Shows(HealthBar, Theme.Accept));

        // Ahead and to the left: along the car park's wall, and in where that gives way to the gate.
        desktop.Do($"{PointAt(Stick)} mousedown 1 sleep 0.2 {PointAt(Stick + new Vector2(-65, -100))}");
        // The mouse button stays down through this wait, so the stick remains pushed until the
        // menu opens; the next command releases it.
        Await("the car park's menu", () => Shows(DriveButton, Theme.Accept));
        desktop.Do($"mouseup 1 sleep 0.2 {PointAt(DriveButton)} click 1");
        Await("the city again", () => !Shows(DriveButton, Theme.Accept));

        desktop.Do("keydown w");
        // The key is held while waiting, and is let go only once the car is within reach.
        Await("the button that enters the car", () => Shows(EnterButton, Theme.Accept));
        desktop.Do("keyup w key f");
        Await("the tip that comes with the first drive", () => Shows(ContinueButton, Theme.Accept));
        desktop.Do($"{PointAt(ContinueButton)} click 1");
        Await("the speedometer", () => NeedleAt(0));

        desktop.Do("keydown w");
        // The range takes in 25 to 64, wide enough for a needle that moves between two looks.
        Await("some speed", () => Enumerable.Range(25, 40).Any(NeedleAt));
        desktop.Do("keyup w key f");
        Await("the controls on foot", () => Shows(HealthBar, Theme.Accept));

        // Set down beside the car, the character walks away from it, until the button to get back in goes.
        Await("the button that enters the car again", () => Shows(EnterButton, Theme.Accept));
        desktop.Do("keydown w");
        Await("the walk away from the car", () => !Shows(EnterButton, Theme.Accept));
        desktop.Do("keyup w");

        desktop.AskToClose("Vesk City");
        var (exitCode, _, errors) = game.Finish();
        // Standard output is left out of the comparison; the exit code and the errors must be
        // clean.
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.NotNull(save["_seed"]);

        bool Shows(Vector2 place, Color color)
        {
            var seen = desktop.At(place * Scale);
            // Measures the distance between the colours, with room for blending and smoothing: a
            // channel may be off by 0.1 in all three, which makes 0.173 and just fails, but not in
            // two, which makes 0.141.
            return new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < 0.17f;
        }

        bool NeedleAt(int kilometresAnHour)
        {
            // The scale runs from -125 degrees at 0 to 125 at 220, with 0 degrees pointing
            // straight up, so 110 stands upright. Y grows downwards, hence the minus before the
            // cosine.
            var (sin, cos) = MathF.SinCos(float.Lerp(-125, 125, kilometresAnHour / 220f) * Scalar.ToRadians);
            return Shows(Dial + new Vector2(sin, -cos) * 44, Theme.Buy);
        }
    }

    /// <summary>
    /// Fractions of a pixel are dropped: the stick at (144, 576) becomes "mousemove 108 432".
    /// </summary>
    private static string PointAt(Vector2 place) => $"mousemove {(int)(place.X * Scale)} {(int)(place.Y * Scale)}";

    private static void Await(string what, Func<bool> isThere) =>
        Assert.True(SpinWait.SpinUntil(isThere, GameProcess.Patience), $"The window never showed {what}.");
}
