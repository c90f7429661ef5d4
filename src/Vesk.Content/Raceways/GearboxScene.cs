/*
 * Assembles a drivable scene: Build makes the raceway, puts a car behind the start line, wires the
 * dashboard to it and sets the camera to follow. The car must exist before the dashboard and the
 * chase camera, as both take references from it. SkidPad is not called here but passed to the
 * raceway, which runs it on its own plot after the trees are planted.
 */
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.CarV4;

namespace Vesk.Content.Raceways;

/// <summary>The gearbox car on a circuit with straights long enough for its top gear, and a pad to slide on.</summary>
internal static class GearboxScene
{
    private const float PadRadius = 30;

    private static readonly Vector3 StartLine = new(-62, 0, -130);
    private static readonly Vector2 Pad = new(-25, -40);

    /// <summary>
    /// The polygon closes from the last corner to the first. Its shortest side, from (66, 110) to
    /// (22, 30), is about 91 metres, so two bends of 44 just fit; on a side shorter than 88 the
    /// circuit cuts each bend to half the side.
    /// </summary>
    private static readonly Vector2[] Corners =
        [new(-62, -240), new(-62, 240), new(66, 240), new(66, 110), new(22, 30), new(66, -60), new(66, -240)];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Drive with the pedals or W A S D; Shift opens the clutch");
        var circuit = new Circuit(width: 15, bend: 44, Corners);
        new Raceway("GEARBOX", circuit, StartLine, new Vector2(190, 540)) { Glade = (Pad, PadRadius + 5) }
            .AddTo(scene, SkidPad);

        var root = scene.Root("Car", StartLine + new Vector3(0, Raceway.Surface, -23.6f));
        var car = Car(root, CivilVehicles.Muscle);
        GearboxDashboard.AddTo(scene, car);

        Chase(framework, root.Transform);
        framework.RestartButton();
    }

    /// <summary>The rig looks at the ground under the car, so the camera on it is tipped up to show the road.</summary>
    private static void Chase(Framework framework, Transform car)
    {
        var offset = new Vector3(0, 2.6f, -2.4f);
        var start = offset + Vector3.Back * 5;
        var rig = car.Object.Scene!.Root("Camera rig", car.Position + start, Quaternion.Facing(-start))
            .With(new CameraController { player = car, Offset = offset, speed = 16 });
        // The controller moves the rig and not the camera, so the tilt set here relative to the
        // rig is kept while it follows.
        framework.Camera.Transform.Parent = rig.Transform;
        framework.Camera.Transform.SetLocalPose(Vector3.Zero, Quaternion.FromEuler(-7, 0, 0));
        framework.Camera.FieldOfView = 62;
    }

    private static CarController Car(SceneObject root, VehicleModel model)
    {
        root.OnLayer(Layers.PlayerCars).DrawsBody(model).Chassis(model, mass: 1400);
        var body = root.First<Body>()!;
        (body.CentreOfMass, body.Drag, body.AngularDrag) = (new Vector3(0, 0.45f, 0), 0.05f, 1.2f);
        foreach (var box in root.All<Collider>()) box.Friction = 0;

        // The order matters: the controller below takes these by index as front left, front right,
        // rear left and rear right.
        var wheels = root.AllInChildren<WheelCollider>(inactiveToo: true);
        // The meshes must be fetched before the next line clears each wheel's model; from then on
        // they are reached only through the controller's wheelMeshes.
        var meshes = Array.ConvertAll(wheels, wheel => wheel.Model!.Object.First<MeshRenderer>()!);
        foreach (var wheel in wheels) (wheel.Model, wheel.Grip) = (null, 1.6f);

        var lamps = new MeshBuilder();
        // One material is shared by the lamps and the controller's brakeMaterial, so a colour set
        // there shows on the lamps.
        var lampGlass = Material.Lit();
        lamps.Mirrored(() => lamps.Box(model.TailLight, new(0.38f, 0.17f, 0.03f), Palette.Red.Darker(0.35f)));
        root.Child("Brake lights").Draws(lamps.ToMesh("Brake lights"), lampGlass);

        // The trail rides on the sprung body, and must stay above the road when that squats or leans.
        var trail = SceneObject.Template("Tyre trail");
        Effects.SkidMark(trail.Child("Mark", Vector3.Up * 0.07f));

        root.Add(new EngineAudio
        {
            runningSound = Sound(root, "Running", Clips.SportsEngine),
            runningMaxVolume = 0.9f,
            runningMaxPitch = 2.1f,
            reverseSound = Sound(root, "Reverse", Clips.Engine),
            reverseMaxVolume = 0.8f,
            reverseMaxPitch = 1.6f,
            idleSound = Sound(root, "Idle", Clips.EngineIdle),
            idleMaxVolume = 0.6f,
            startingSound = root.Child("Starter").Add(new AudioSource { Clip = Clips.EngineStart }),
        });
        // The shift points must lie far enough apart for the ratios. Changing from first to second
        // at 5400 drops the revs to 5400 * 2.3 / 3.7, about 3360, which is still above 3200; with
        // a higher lower limit the box would change straight back down.
        return root.Add(new CarController
        {
            colliders = new() { FLWheel = wheels[0], FRWheel = wheels[1], RLWheel = wheels[2], RRWheel = wheels[3] },
            wheelMeshes = new() { FLWheel = meshes[0], FRWheel = meshes[1], RLWheel = meshes[2], RRWheel = meshes[3] },
            smokePrefab = Effects.TyreSmoke(SceneObject.Template("Tyre smoke")).Idle().Object,
            tireTrail = trail,
            motorPower = 210,
            brakePower = 3400,
            steeringCurve = Curve.Linear((0, 30), (50, 18), (120, 9), (260, 4)),
            redLine = 7000,
            idleRPM = 900,
            gearRatios = [3.7f, 2.3f, 1.72f, 1.38f, 1.12f],
            differentialRatio = 4.3f,
            hpToRPMCurve = Curve.Linear((0, 0), (0.15f, 0.24f), (0.5f, 0.7f), (0.8f, 1), (0.95f, 0.9f), (1.05f, 0)),
            increaseGearRPM = 5400,
            decreaseGearRPM = 3200,
            changeGearTime = 0.25f,
            brakeMaterial = lampGlass,
            brakingColor = new Color(0.5f, 0.12f, 0.07f),
            brakeColorIntensity = 1,
        });
    }

    private static AudioSource Sound(SceneObject car, string name, AudioClip loop) =>
        car.Child(name).Add(new AudioSource { Clip = loop, Loops = true, PlaysOnWake = true, Volume = 0 });

    private static void SkidPad(Plot plot)
    {
        using var _ = plot.Put(Groups.Ground, Pad.X, Pad.Y);
        var tarmac = Color.Blend(Palette.Asphalt, Palette.Concrete, 0.3f);
        // Three discs are stacked by height, leaving a yellow ring 0.4 metres wide between radius
        // 12 and 12.4. The lowest is at half the tarmac's height because the pad reaches x = -55
        // while the track's edge is at -54.5, so it passes under the track.
        plot.Mesh.Floor(Outline.Level(Outline.Circle(PadRadius, 40), Raceway.Tarmac / 2), tarmac)
            .Floor(Outline.Level(Outline.Circle(12.4f, 32), Raceway.Tarmac), Palette.Yellow)
            .Floor(Outline.Level(Outline.Circle(12, 32), Raceway.Paintwork), tarmac);
        foreach (var at in Outline.Circle(4, 8)) plot.Prop(PropKind.Cone, at.X, at.Y);
    }
}
