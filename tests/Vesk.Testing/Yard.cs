/*
 * Builds colliders, bodies and cars from plain measurements in whichever scene is current, so a
 * game must be running first; Open launches one with the engine alone. Each object starts as a
 * posed, empty one from At, and colliders and bodies are then added to it. The traffic car needs
 * more than Open gives: it joins a circuit to its drivers and hands them all to Saloon.
 */
using Vesk.City.Traffic;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.Testing;

/// <summary>Bare physical things for tests and the benchmark, made in the current scene.</summary>
public static class Yard
{
    /// <summary>The engine with one frame to each physics step, on flat ground whose top is at 0.</summary>
    public static TestGame Open(float step = 0.02f)
    {
        var game = TestGame.LaunchEngine();
        // Set before any frame has run, so frames and physics steps stay one to one: at 0.02,
        // Run(1) makes 50 of each.
        game.FrameTime = Time.Step = step;
        Ground();
        return game;
    }

    /// <summary>
    /// Two metres thick and centred at -1, which puts the top at -1 + 2 / 2 = 0.
    /// </summary>
    public static BoxCollider Ground() => Block(new Vector3(0, -1, 0), new Vector3(2000, 2, 2000));

    public static BoxCollider Block(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        At("Block", centre, rotation).Add(new BoxCollider { Size = size });

    public static Body Crate(Vector3 centre, float mass = 10) =>
        Block(centre, Vector3.One).Object.Add(new Body { Mass = mass });

    public static Body Ball(Vector3 centre, float radius) =>
        At("Ball", centre).Add(new SphereCollider { Radius = radius }).Object.Add(new Body());

    /// <summary>
    /// The capsule's centre is half its height up, so its lower end touches the given point. Frozen
    /// rotation keeps it from toppling.
    /// </summary>
    public static Body Walker(Vector3 feet)
    {
        var walker = At("Walker", feet);
        walker.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f, Friction = 0 });
        return walker.Add(new Body { Mass = 70, Frozen = FrozenAxes.Rotation });
    }

    /// <summary>A 1,300 kg saloon with its origin on the ground, switched on once it is whole.</summary>
    public static T Saloon<T>(T car, Vector3 position, Quaternion? rotation = null, params Component[] parts)
        where T : Car
    {
        var root = At("Saloon", position, rotation);
        root.Active = false;
        root.Add(new Body { Mass = 1300 });
        root.Add(new BoxCollider { Size = new Vector3(1.8f, 1.1f, 4.3f), Centre = Vector3.Up * 0.85f });
        // Front left, front right, rear left, rear right: the parity of i picks the side, and i <
        // 2 the front axle.
        for (var i = 0; i < 4; i++)
        {
            var wheel = root.Child("Wheel", new Vector3(i % 2 == 0 ? -0.8f : 0.8f, 0.35f, i < 2 ? 1.35f : -1.35f));
            wheel.Add(new WheelCollider { Model = wheel.Child("Model").Transform });
        }

        root.Add(car);
        foreach (var part in parts) root.Add(part);
        root.Active = true;
        return car;
    }

    public static WaypointCircuit Circuit(IEnumerable<Vector3> points)
    {
        var route = SceneObject.Create("Circuit");
        foreach (var point in points) route.Child("Waypoint", point);
        return route.Add(new WaypointCircuit());
    }

    /// <summary>Needs the framework's update systems.</summary>
    public static TrafficCarController TrafficCar(WaypointCircuit circuit, float along)
    {
        // The car refers to the same three instances that Saloon adds to its object. With no
        // rotation passed, it faces +Z whichever way the circuit runs.
        var driver = new CarAIControl();
        var user = new TrafficUserControl();
        var tracker = new WaypointProgressTracker { circuit = circuit };
        var car = new TrafficCarController
        {
            carAIControl = driver,
            userControl = user,
            waypointProgressTracker = tracker,
        };
        return Saloon(car, circuit.At(along).Position, null, driver, user, tracker);
    }

    public static SceneObject At(string name, Vector3 position, Quaternion? rotation = null)
    {
        var made = SceneObject.Create(name);
        made.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        return made;
    }
}
