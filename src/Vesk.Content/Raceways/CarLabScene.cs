/*
 * Builds a circuit where the player can switch between three cars with different physics or watch
 * a fourth drive itself. The route is laid along the circuit first, because the painted ground and
 * the self-driving car's waypoints both come from it. Each drivable car is then offered to the
 * picker with the component that takes its input.
 */
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Navigation;
using Vesk.Engine.UI;
using Vesk.World.CarPrototypes;
using Vesk.World.TrafficPaths;

namespace Vesk.Content.Raceways;

/// <summary>A circuit with a car of each prototype controller in the pits, and a waypoint driver lapping.</summary>
internal static class CarLabScene
{
    /// <summary>
    /// Lies on the long straight at X = -60. The pits and the lapping car's start are both measured
    /// from it, so they move along with it.
    /// </summary>
    private static readonly Vector3 StartLine = new(-60, 0, 4);
    /// <summary>
    /// Centre of the infield as X and Z. The same point is the middle of the glade, radius 36, so
    /// the obstacles have to stay within that distance of it.
    /// </summary>
    private static readonly Vector2 Playground = new(22, -32);

    /// <summary>
    /// Clockwise from above, so cars cross the start line heading towards +Z.
    /// </summary>
    private static readonly Vector2[] Corners =
        [new(-60, -80), new(-60, 80), new(8, 80), new(8, 22), new(66, 22), new(66, -80)];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Pick a car with 1 to 4 and drive it with W A S D");
        var circuit = new Circuit(width: 13, bend: 26, Corners);
        var route = LabRoutes.AddTo(scene, circuit, StartLine);
        new Raceway("CAR LAB", circuit, StartLine, new Vector2(190, 216)) { Glade = (Playground, 36) }
            .AddTo(scene, plot =>
            {
                LabRoutes.Paint(plot, route.Object.FirstInParents<TrafficNetwork>()!);
                Obstacles(plot);
            });
        scene.Root("Navigation").Add(new NavSurface { AgentRadius = 1.5f, Layers = Layers.World });

        var hud = scene.Canvas("HUD");
        // This holds the text, not the glass around it, so the picker is later given the text's
        // parent in order to handle the whole panel.
        var overlay = hud.Glass("Overlay", At.BottomRight(24, 36, 200, 76), radius: 18)
            .Text("Speeds", "", At.Fill(18, 4, 8, 4), 21, TextAlign.Left);
        var arcade = PrototypeCars.OnSpheres(InPits(scene, "Arcade car", 0), CivilVehicles.Hatchback, Palette.Blue);
        // The sphere car takes its input from a separate component, because the lapping car uses
        // the same controller with an AI in its place. The other two controllers are their own
        // drivers.
        var keys = arcade.Object.Add(new CarKeyDriver { car = arcade });
        var sprung = PrototypeCars.OnRays(InPits(scene, "Ray car", -1), CivilVehicles.Pickup, Palette.Orange, overlay);
        var tyred = PrototypeCars.OnWheelColliders(InPits(scene, "Tyre car", 1), CivilVehicles.Sports, Palette.Red);
        var lapper = WaypointDriver(scene, route);

        var picker = new CarPicker(framework, hud, first: arcade.Transform);
        picker.Offer("Spheres", arcade.Object, keys);
        picker.Offer("Rays", sprung.Object, sprung, overlay.Transform.Parent!.Object);
        picker.Offer("Tyres", tyred.Object, tyred);
        // With no driver there is nothing to steer; this choice is only for watching.
        picker.Offer("Watch", lapper.Object, driver: null);
        framework.RestartButton();
    }

    /// <summary>
    /// Bay 0 is in the middle, at X = -46 and Z = -16. Bays -1 and 1 stand 3.8 to either side and
    /// 1.5 further forward.
    /// </summary>
    private static SceneObject InPits(Scene scene, string name, int bay) =>
        scene.Root(name, StartLine + new Vector3(14 + 3.8f * bay, Raceway.Surface, -20 + 1.5f * Math.Abs(bay)));

    private static CarController WaypointDriver(Scene scene, TrafficPath route)
    {
        var folder = scene.Root("Waypoints");
        // Route points are local to the route, so they are turned into world positions; the folder
        // stands at the origin, where local and world agree.
        foreach (var point in route.points) folder.Child("Waypoint", route.Transform.ToWorldPoint(point.localPos));

        // It turns to face its nearest waypoint, so it starts just short of one.
        var start = route.FindClosestWaypoint(StartLine + Vector3.Back * 30).Position + Vector3.Back * 3;
        var car = PrototypeCars.OnSpheres(scene.Root("Waypoint car", start), JobVehicles.Taxi, JobVehicles.Taxi.Colour);
        car.moveSpeed = 28;
        // The agent's speed of 40 is above the car's 28, so it can keep ahead of the car it
        // guides.
        car.Object.Add(new CarControllerAI
        {
            car = car,
            waypointsFolder = folder.Transform,
            allowReverseWaypointsFollow = false,
            agent = car.Object.Add(new NavAgent { Speed = 40, Acceleration = 400 }),
            sideInputFactor = 1.6f,
            minDistToReachWaypoint = 9,
            maxNavAgentDistApart = 7,
            navAgentDistUntilTeleport = 14,
            stoppingFactor = 0.7f,
        });
        return car;
    }

    /// <summary>Something for the springs to do, in the infield.</summary>
    private static void Obstacles(Plot plot)
    {
        // Everything below is placed relative to the playground: the first hill, at -14 and -10,
        // stands at X = 8 and Z = -42 in the world.
        using var _ = plot.Put(Groups.City, Playground.X, Playground.Y);
        plot.Hill(-14, -10, radius: 12, height: 1.5f);
        plot.Hill(-12, 14, radius: 10, height: 1.1f);
        // The ramp's own offset ends with this statement, so the cones are again measured from the
        // playground's centre.
        using (plot.At(new Vector3(8, 0, -8))) plot.Ramp(width: 7, height: 1.3f, run: 9);
        foreach (var z in Spacing.Across(48, 8)) plot.Prop(PropKind.Cone, 22, z);
    }
}
