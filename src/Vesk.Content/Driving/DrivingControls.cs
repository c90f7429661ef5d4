/*
 * Builds the controls for driving: a canvas, hidden at first, with steering, pedals, a speedometer
 * and the button for leaving, and a button for entering that goes on the canvas used on foot. The
 * driving buttons are gathered in one component, published on the framework's facade as the car's
 * input. Both door buttons switch between character and car, and the one for entering is shown or
 * hidden by the distance from the active car.
 */
using Vesk.City.Driving;
using Vesk.Components.Feedback;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Input;

namespace Vesk.Content.Driving;

/// <summary>The steering, pedals and speedometer of a car, and the buttons that enter and leave one.</summary>
public sealed class DrivingControls
{
    /// <summary>Beneath every other canvas, like the controls on foot.</summary>
    private const int Order = -10;

    /// <summary>
    /// Degrees to each side of upright, so the whole scale spans 250. Ticks and needle share it,
    /// which keeps them in agreement.
    /// </summary>
    private const float DialSweep = 125;

    /// <summary>Entering and leaving share one place, clear of the controls of both ways to travel.</summary>
    private static readonly At Door = At.BottomRight(60, 244, 92, 92);

    internal DrivingControls(Scene scene, Framework framework, SceneObject onFoot)
    {
        Canvas = scene.Canvas("In car", Order).Hidden();
        framework.Facade.carInputFromButtonsUI = Canvas.Add(new CarInputFromButtonsUI
        {
            _leftButton = Canvas.Control("Left", At.BottomLeft(48, 56, 120, 120), Icons.Left).ShowsKey(Key.A),
            _rightButton = Canvas.Control("Right", At.BottomLeft(188, 56, 120, 120), Icons.Right).ShowsKey(Key.D),
            _gasButton = Canvas.Control("Gas", At.BottomRight(44, 56, 124, 140), Icons.GasPedal, radius: 32)
                .ShowsKey(Key.W),
            _brakeButton = Canvas.Control("Brake", At.BottomRight(186, 56, 104, 104), Icons.BrakePedal, radius: 28)
                .ShowsKey(Key.S),
            _handbrakeButton = Canvas.Control("Handbrake", At.BottomRight(196, 196, 84, 84), Icons.Handbrake)
                .ShowsKey(Key.Space),
        });
        Dial(Canvas.Glass("Speedometer", At.BottomRight(310, 46, 124, 124)));

        // The same key and place as "Enter" can be used because the two buttons are on different
        // canvases.
        Canvas.Control("Leave", Door, Icons.Door).WithKey(Key.F)
            .Plays(Sfx.Play(Clips.CarDoor), new FeedSwitchCharacterOrCar());
        var enter = onFoot.Control("Enter", Door, Icons.Car, Theme.Accept).WithKey(Key.F).Plays(
            Sfx.Play(Clips.CarDoor), Sfx.Play(Clips.EngineStart), new FeedSwitchCharacterOrCar { _toCar = true });
        // Hidden until the distance check below reports a car close by; that service switches the
        // whole button object.
        enter.Object.Hidden();
        framework.Service(new PlayFBOnDistanceFromActiveCar
        {
            _closeOrFar = framework.Service(new FeedbackSwitchPlayer { _useGo = true, _ifPositive = [enter.Object] }),
        });
    }

    /// <summary>On only in a car.</summary>
    public SceneObject Canvas { get; }

    private static void Dial(SceneObject face)
    {
        const int Ticks = 10;
        // Eleven ticks bound ten steps. The angle runs from 125 at i = 0 through 0 at i = 5 to
        // -125 at i = 10; the 2f keeps the division from being cut to whole numbers. Even ticks
        // are longer, and the last three take the warning colour: at 22 km/h a step, from 176 up.
        for (var i = 0; i <= Ticks; i++)
        {
            // The group fills the face, so turning it swings the mark at its top around the dial's
            // centre. The needle is built the same way.
            var hand = face.Group("Tick", At.Fill());
            hand.Transform.LocalEuler = new Vector3(0, 0, DialSweep * (1 - 2f * i / Ticks));
            hand.Shape("Mark", At.Top(0, 7, 3, i % 2 == 0 ? 11 : 6), i < Ticks - 2 ? Theme.Muted : Theme.Cancel);
        }

        var needle = face.Group("Needle", At.Fill());
        needle.Shape("Tip", At.Top(0, 3, 6, 25), Theme.Buy);
        face.Text("Unit", "km/h", At.Center(0, -30, 70, 20), 15, color: Theme.Muted);
        var speed = new Speedometer { _needle = needle.Transform, _sweep = DialSweep, _fullScale = 220 };
        face.Readout(speed, At.Center(0, 0, 70, 44), 34);
    }
}
