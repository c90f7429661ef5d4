using Vesk.City.Widgets;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.World.CameraRig;
using Vesk.World.CarPrototypes;

namespace Vesk.Content.Raceways;

/// <summary>A row of numbered buttons, each of which gives the keys and the camera to one car.</summary>
internal sealed class CarPicker
{
    private static readonly Vector3 Behind = new(0, 3.1f, -7.4f);
    private static readonly Vector3 Focus = new(0, 1.7f, 0);

    private readonly SceneObject row;

    /// <param name="first">The car that is offered first, and is the choice to begin with.</param>
    public CarPicker(Framework framework, SceneObject hud, Transform first)
    {
        row = hud.Grid("Cars", At.Bottom(0, 30, 640, 56), columns: 4, 148, 56, gap: 12).With(new RadioButtonsPanel());
        framework.FixCamera(first.ToWorldPoint(Behind), first.ToWorldPoint(Focus), fieldOfView: 58);
        framework.Camera.Object.Add(new CameraController
        {
            posLerp = 10,
            rotLerp = 10,
            rayRadius = 0.3f,
            rayMask = Layers.CameraBlockers,
            rayTriggerInteraction = TriggerQuery.Ignore,
        });
    }

    /// <param name="driver">What reads the keys for the car; it is enabled only while the car is chosen.</param>
    /// <param name="shown">On only while the car is chosen.</param>
    public void Offer(string caption, SceneObject car, Component? driver, params SceneObject[] shown)
    {
        var index = row.Transform.Children.Length;
        var button = row.Button(caption, At.Sized(148, 56), caption, Theme.Card).WithKey(Key.Digit1 + index);
        var ring = button.Object.Shape("Chosen", At.Fill(-5), Theme.Money, radius: 20);
        ring.Stroke = 4;
        ring.Transform.SiblingIndex = 0;

        var choice = new RadioButton { _toSwitch = [ring.Object, ChaseView(car), .. shown] };
        choice._toSwitch.SetAll(index == 0);
        button.With(choice);
        if (driver is null) return;

        // A controller that reads the keys itself also carries or brakes its car, which is therefore held without it.
        var held = driver is CarKeyDriver ? null : car.First<Body>();
        driver.Enabled = index == 0;
        held?.IsKinematic = index != 0;
        choice._fbSelectDeselect =
            car.Add(new FeedbackSwitchPlayer { _positive = Hand(true), _negative = Hand(false) });

        FeedbackPlayer Hand(bool over)
        {
            var enable = new FeedbackSetEnabled { targets = [driver], active = over };
            return held is null
                ? car.Feedback(enable)
                : car.Feedback(enable, new FeedRigidbodySwitchKinematic { _rb = held, _kinematic = !over });
        }
    }

    /// <summary>The follower never rests, so that its camera is in place whenever it is switched on.</summary>
    private static SceneObject ChaseView(SceneObject car)
    {
        var rig = car.Scene!.Root($"{car.Name} camera");
        var view = rig.Child("View", car.Transform.ToWorldPoint(Behind), Quaternion.Facing(Focus - Behind));
        rig.Add(new VirtualCameraCarFollow
        {
            cam = view.Add(new VirtualCamera { weight = 1 }),
            carBody = car.First<Body>()!,
            offset = Behind,
            originOffset = Focus,

            // Makes up for most of what the two smoothings trail by.
            velocityFollow = 0.1f,
            posLerp = 16,
            originRotLerp = 6,
            lookAtOrigin = true,
        });
        return view;
    }
}
