/*
 * Lays out the driving controls and the rev counter on a canvas and hands each piece to the car's
 * controller, which is left to read the buttons, turn the needle and write the texts. AddTo needs
 * a car whose red line is already set, because Graduate scales the dial from it once. The needle's
 * limits and the marks use the same sweep, so a change to one must reach the other.
 */
using Vesk.Components.Buttons;
using Vesk.Content.Kit;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.World.CarV4;

namespace Vesk.Content.Raceways;

/// <summary>The gearbox car's rev counter, pedals and steering buttons.</summary>
internal static class GearboxDashboard
{
    /// <summary>Degrees to either side of straight up.</summary>
    private const float Sweep = 125;

    private const int RevsToATick = 250;

    public static void AddTo(Scene scene, CarController car)
    {
        var hud = scene.Canvas("Dashboard");
        car.leftButton = Pedal(hud.Control("Left", At.BottomLeft(48, 56, 120, 120), Icons.Left), Key.A);
        car.rightButton = Pedal(hud.Control("Right", At.BottomLeft(188, 56, 120, 120), Icons.Right), Key.D);
        car.gasPedal = Pedal(hud.Control("Gas", At.BottomRight(44, 56, 124, 140), Icons.GasPedal, radius: 32), Key.W);
        car.brakePedal =
            Pedal(hud.Control("Brake", At.BottomRight(186, 56, 104, 104), Icons.BrakePedal, radius: 28), Key.S);

        var dial = hud.Panel("Rev counter", At.BottomRight(48, 218, 216, 216), Theme.Ink);
        dial.First<RoundedImage>()!.Radii = new Vector4(Panels.Round);
        Graduate(dial, car.redLine);

        var needle = dial.Group("Needle", At.Fill());
        needle.Shape("Tip", At.Top(0, 14, 5, 70), Theme.Buy);
        (car.rpmNeedle, car.minNeedleRotation, car.maxNeedleRotation) = (needle.Transform, Sweep, -Sweep);
        car.gearText = dial.Shape("Hub", At.Sized(68, 68), Theme.Card).Object.Title("Gear", "N", At.Fill(), 44);
        car.rpmText = dial.Text("Revs", "", At.Center(0, -70, 130, 28), 21);
    }

    private static Mybutton Pedal(KButton control, Key key) => control.ShowsKey(key).Object.Add(new Mybutton());

    private static void Graduate(SceneObject dial, float redLine)
    {
        // The needle's end stop lies a tenth past the red line.
        var fullScale = redLine * 1.1f;
        // With a red line of 7000 the scale ends at 7700, so the marks run from 0 to 7500, and the
        // one at 7000 already has the warning colour.
        for (var revs = 0; revs <= fullScale; revs += RevsToATick)
        {
            // Revs turn linearly into an angle: at half scale, 3850 of 7700, it is 0 and the mark
            // stands straight up.
            var turn = Quaternion.FromEuler(0, 0, float.Lerp(Sweep, -Sweep, revs / fullScale));
            var (isThousand, colour) = (revs % 1000 == 0, revs < redLine ? Theme.Text : Theme.Cancel);
            var hand = dial.Group("Tick", At.Fill());
            hand.Transform.LocalRotation = turn;
            hand.Shape("Mark", At.Top(0, 9, isThousand ? 4 : 2, isThousand ? 15 : 8), colour);
            if (!isThousand) continue;

            // Only the position is turned, not the text, so the numerals stay upright.
            var at = turn * Vector3.Up * 69;
            dial.Text("Thousands", $"{revs / 1000}", At.Center(at.X, at.Y, 26, 26), 19, color: colour);
        }
    }
}
