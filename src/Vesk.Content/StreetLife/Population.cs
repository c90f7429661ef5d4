using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.People;
using Vesk.Content.Town;
using Vesk.World.Roads;

namespace Vesk.Content.StreetLife;

/// <summary>Fills the town's streets. The debug panel switches the four groups by their names.</summary>
internal static class Population
{
    /// <summary>Metres to either side of the footpath's middle: people keep right, and pass a player who stands there.</summary>
    private const float Side = 0.72f;

    private const float WaypointSpacing = 7;

    public static void AddTo(Scene scene, Framework framework, PlayerCharacter player)
    {
        var folk = new Townsfolk(LooseMoney.Drop);
        var cars = new TrafficCars();
        AddPedestrians(scene.Root("NPCs"), folk);
        AddSimulatedPlayers(scene.Root("Fake-online"), folk);
        AddTraffic(scene.Root("NPC Cars"), TownRoads.BlockCircuits, [.. CivilVehicles.Traffic.Select(cars.Private)], 85);
        AddTraffic(scene.Root("AI"), TownRoads.TownCircuits, [.. ServiceVehicles.Select(cars.Liveried)], 330);
        AddOnlineCounter(scene);
        LooseMoney.AddMagnet(framework, player);
    }

    /// <summary>The pavement round a block, clockwise on its outer half and the other way on its inner half.</summary>
    public static IEnumerable<Vector3[]> Walks => TownRoads.Blocks.SelectMany(block => (Vector3[][])
    [
        Along(block, RoadProfile.Footpath + Side),
        [.. Along(block, RoadProfile.Footpath - Side).Reverse()],
    ]);

    private static VehicleModel[] ServiceVehicles =>
        [JobVehicles.Taxi, JobVehicles.Police, JobVehicles.Ambulance, JobVehicles.BankVan];

    private static Vector3[] Along(RoadNode[] block, float offset) =>
        RoadLine.Subdivide(RoadLine.Around(block, offset, RoadProfile.KerbHeight), WaypointSpacing);

    private static float LengthOf(Vector3[] loop) => loop.Zip([.. loop[1..], loop[0]], Vector3.Distance).Sum();

    /// <summary>1 on the high street, and less towards the houses at the edge of town.</summary>
    private static float Bustle(Vector3[] loop) =>
        Scalar.Blend(1, 0.6f, (loop.Average(point => MathF.Abs(point.X - TownPlaces.PlayerStart.Position.X)) - 50) / 150);

    private static void AddPedestrians(SceneObject group, Townsfolk folk)
    {
        SceneObject[] people = [.. Outfits.Citizens.Select(folk.Pedestrian)];
        foreach (var walk in Walks)
        {
            var apart = 20 / Bustle(walk);
            Surroundings.People.Populate(group, "Pavement", walk, people, LengthOf(walk) / (apart * 1.5f), apart);
        }
    }

    /// <summary>One to each long street, on a straight piece of its pavement.</summary>
    private static void AddSimulatedPlayers(SceneObject group, Townsfolk folk)
    {
        foreach (var (index, street) in TownRoads.Graph.Stretches.Where(stretch => stretch.Length > 70).Index())
        {
            var side = index % 2 == 0 ? street : street.Reversed;
            var beat = from metres in (float[])[-16, -6, 6, 16]
                       from offset in (float[])[Side, Side + 0.3f]
                       select side.Point(side.Length / 2 + metres, RoadProfile.Footpath + offset);
            var spawner = Surroundings.Players.Populate(
                group, "Beat", beat.Select(point => point with { Y = RoadProfile.KerbHeight }), [], count: 1, apart: 0);
            spawner._prefabs = [folk.SimulatedPlayer(Outfits.Citizens[index % Outfits.Citizens.Length], spawner.Transform)];
            spawner._adaptivePerfMinTargetQuality = index % 3 == 0 ? 0 : 1;
        }
    }

    private static void AddTraffic(SceneObject group, IEnumerable<Vector3[]> lanes, SceneObject[] cars, float metresEach)
    {
        foreach (var lane in lanes)
        {
            Surroundings.Cars.Populate(group, "Lane", lane, cars, LengthOf(lane) / metresEach, metresEach * 0.5f)
                .Object.Add(new WaypointCircuit());
        }
    }

    private static void AddOnlineCounter(Scene scene)
    {
        var pill = scene.Canvas("Online", order: -5).Glass("Online counter", At.TopLeft(24, 232, 136, 32));
        var dot = pill.Shape("Dot", At.Left(13, 0, 12, 12), Palette.Grass, radius: 6);
        pill.Text("Caption", "online", At.Right(12, 0, 62, 28), 18, Engine.UI.TextAlign.Left);
        pill.Add(new FakeOnlineLabel { _label = pill.Text("Count", "", At.Left(28, 0, 32, 28), 19), _icon = dot.Transform });
    }
}
