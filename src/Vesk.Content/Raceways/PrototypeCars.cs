/*
 * Puts together three kinds of car from the same vehicle models: one rolling on jointed spheres,
 * one held up by rays and one on wheel colliders. The first two get body boxes and a rigid body
 * from Shell and wheels from Sphere, while the third takes both from Chassis and only adapts the
 * wheels. Each method dresses the given root, adds the controller to it and returns that
 * controller. Wheels ahead of the root's origin, with positive Z, are the ones that steer.
 */
using Vesk.Content.Cars;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;
using Vesk.World.CarPrototypes;
using Vesk.World.Props;

namespace Vesk.Content.Raceways;

/// <summary>Builds and tunes a car of each prototype controller on an object that stands on the ground.</summary>
internal static class PrototypeCars
{
    /// <summary>Light enough for its four wheels to drag it along briskly.</summary>
    private const float ArcadeMass = 400;

    /// <summary>
    /// The system goes through Assets.Shared under a fixed name, so that cars share it instead of
    /// each building their own.
    /// </summary>
    private static GlobalParticleSystem Sparks => Assets.Shared("Contact sparks", () => Effects
        .Sparks(SceneObject.Template("Contact sparks")).Idle().Object.Add(new GlobalParticleSystem()));

    public static CarController OnSpheres(SceneObject root, VehicleModel model, Color colour)
    {
        // The shell comes first because the wheel joints connect to its body and the controller's
        // collider list is read from the root.
        var body = Shell(root, model, colour, ArcadeMass);
        return root.Add(new CarController
        {
            body = body,
            centerOfMass = root.Child("Centre of mass", Vector3.Up * model.WheelRadius).Transform,
            colliders = root.All<Collider>(),
            contactParticle = Sparks,
            mass = 1,
            applyEvenMass = true,
            maxSteerAngle = 18,
            steerAngleLerp = 160,
            tireGripFactor = 7,
            moveSpeed = 20,
            moveCounterforce = 1.8f,
            groundMask = Layers.World,
            driftParticleEmission = 0.2f,
            wheels = [.. model.Wheels.Select(Jointed)],
        });

        CarWheel Jointed(Vector3 hub)
        {
            var wheel = Sphere(root, model, hub);
            // A third of the shell's mass is about 133, so the four wheels together start at 533
            // against the shell's 400.
            wheel.Object.Add(new Body { Mass = ArcadeMass / 3 });
            wheel.joint = wheel.Object.Add(new Joint
            {
                Type = JointKind.Strut,
                Connected = body,
                Limits = new(-0.12f, 0.12f),
                Spring = 22000,
                Damper = 1500,
            });
            var foot = wheel.Object.Child("Footprint", Vector3.Down * (model.WheelRadius - 0.02f));
            wheel.driftTrail = Effects.SkidMark(foot);
            wheel.driftParticle = Effects.TyreSmoke(foot.Child("Smoke", Vector3.Up * 0.15f)).Idle();
            return wheel;
        }
    }

    public static CarControllerV2 OnRays(SceneObject root, VehicleModel model, Color colour, Label overlay)
    {
        // The wheels hang this far below their mounts while the springs bear the car's weight.
        const float Hang = 0.2f;
        // The spring constant takes no account of the car's mass: it gives acceleration per metre.
        // At rest four springs must together balance gravity, so each is pressed in by gravity /
        // (4 * 18), about 0.136 metres at 9.81. Adding that to the hang gives a suspension length
        // of about 0.336, which settles at the wanted 0.2.
        const float Spring = 18;

        var lift = Vector3.Up * Hang;
        // Initialisers run in the order written, and carBody must stay ahead of carColliders:
        // Shell adds the boxes that the next line collects.
        return root.Add(new CarControllerV2
        {
            carBody = Shell(root, model, colour, mass: 1400),
            carColliders = root.All<Collider>(),
            centerOfMass = root.Child("Centre of mass", lift + Vector3.Up * (model.WheelRadius + 0.08f)).Transform,
            maxCarVelocity = 25,
            speed = new Vector2(2.6f, 1.6f),
            speedCurve = Curve.Linear((0, 0), (1, 1)),
            groundDrag = 0.0008f,
            tireFwdGripFactor = 1.03f,
            tireSideGripFactor = 3,
            tireFwdGripCurve = Curve.Linear((0, 1.25f), (0.15f, 1), (1, 1)),
            tireSideGripCurve = Curve.Linear((0, 1), (0.12f, 0.5f), (0.4f, 0.2f), (1, 0.1f)),
            tireRayYOffset = 0.3f,
            wheelModelRotSpeed = Scalar.ToDegrees / model.WheelRadius,
            maxSteerAngle = 24,
            steerLerp = 5,
            suspensionDist = Hang + PhysicsWorld.Gravity.Length() / (4 * Spring),
            suspensionSpring = Spring,
            suspensionDamper = 1.8f,
            groundMask = Layers.World,
            wheels = [.. model.Wheels.Select(Hung)],
            debugOverlay = overlay,
        });

        CarWheel Hung(Vector3 hub)
        {
            // The mount is raised and the drawn wheel lowered by the same amount, so the wheel is
            // seen at the model's hub from the start.
            var wheel = Sphere(root, model, hub + lift);
            wheel.model.LocalPosition = -lift;
            return wheel;
        }
    }

    public static CarControllerV3 OnWheelColliders(SceneObject root, VehicleModel model, Color colour)
    {
        Dress(root, model, colour).Chassis(model, mass: 1300);
        return root.Add(new CarControllerV3
        {
            wheels = [.. root.AllInChildren<WheelCollider>(inactiveToo: true).Select(Worked)],
            drag = 0.003f,
            motorTorque = 1150,
            brakeTorque = 1500,
            maxSpeed = 38,
            steeringRangeAtMaxSpeed = 4,
            steeringRange = 26,
            centreOfGravityOffset = -0.3f,
        });

        static CarWheelCollider Worked(WheelCollider wheel)
        {
            // The drawn wheel is read before the next line clears it from the collider, and is
            // then given to the new component. The rear wheels get more grip than the front, 1.9
            // against 1.6, so that the tail is the last to slide.
            var (drawn, isFront) = (wheel.Model!, wheel.Transform.LocalPosition.Z > 0);
            (wheel.Model, wheel.Grip) = (null, isFront ? 1.6f : 1.9f);
            return wheel.Object.Add(new CarWheelCollider { steerable = isFront, wheelCollider = wheel, model = drawn });
        }
    }

    private static SceneObject Dress(SceneObject root, VehicleModel model, Color colour) =>
        root.OnLayer(Layers.PlayerCars).DrawsBody(model, colour);

    private static Body Shell(SceneObject root, VehicleModel model, Color colour, float mass)
    {
        Dress(root, model, colour);
        foreach (var (centre, size) in model.Boxes)
        {
            // Without friction of its own the bodywork slides along what it touches, and does not
            // add to the grip that the controllers work out.
            root.Add(new BoxCollider { Size = size, Centre = centre, Friction = 0 });
        }

        return root.Add(new Body { Mass = mass, AngularDrag = 0.5f });
    }

    private static CarWheel Sphere(SceneObject root, VehicleModel model, Vector3 at)
    {
        var wheel = root.Child("Wheel", at);
        // A wheel turns by 1 / radius radians for each metre rolled; with a radius of 0.35 that is
        // about 164 degrees. The sphere has no friction, which leaves grip to the controller.
        return wheel.Add(new CarWheel
        {
            isSteeringWheel = at.Z > 0,
            modelRotateSpeed = Scalar.ToDegrees / model.WheelRadius,
            collider = wheel.Add(new SphereCollider { Radius = model.WheelRadius, Friction = 0 }),
            model = wheel.Child("Model").DrawsWheel(model).Transform,
        });
    }
}
