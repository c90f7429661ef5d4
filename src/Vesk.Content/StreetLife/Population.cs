/*
 * Populates the streets by building templates for people and cars and hanging spawners on closed
 * paths, so what is set up here is mostly density, not individuals. AddTo runs the whole set-up:
 * it makes the scene roots, then the helpers turn each path's length into a head count and a
 * spacing for Surroundings, whose spawners do the rest. Bystanders get a spawner per pose instead
 * of a path. The opening extras go in after the paths they join.
 */
using Vesk.City.Crowd;
using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.People;
using Vesk.Content.Town;
using Vesk.Engine.UI;

namespace Vesk.Content.StreetLife;

/// <summary>Fills the town's streets. The debug panel switches the four groups by their names.</summary>
internal static class Population
{
    private static VehicleModel[] ServiceVehicles =>
        [JobVehicles.Taxi, JobVehicles.Police, JobVehicles.Ambulance, JobVehicles.BankVan];

    public static void AddTo(Scene scene, Framework framework, PlayerCharacter player)
    {
        // One instance serves all three kinds of people, because it caches ragdolls by outfit and
        // they can then share them.
        var folk = new Townsfolk(LooseMoney.Drop);
        var crowd = scene.Root("NPCs");
        SceneObject[] citizens = [.. Outfits.Citizens.Select(folk.Pedestrian)];
        AddWalkers(crowd, Haunts.Pavements, citizens, 33);
        AddWalkers(crowd, Haunts.Strolls, citizens, 24);
        AddWalkers(crowd, Haunts.Quays, [folk.Pedestrian(Outfits.Worker)], 20);
        AddBystanders(crowd, [.. Outfits.Citizens.Select(folk.Bystander)]);
        AddSimulatedPlayers(scene.Root("Fake-online"), folk);
        AddOnlineCounter(scene);

        var cars = new TrafficCars();
        var (traffic, working) = (scene.Root("NPC Cars"), scene.Root("AI"));
        AddTraffic(traffic, TownRoads.BlockCircuits, [.. CivilVehicles.Traffic.Select(cars.Private)], 85);
        AddTraffic(working, TownRoads.TownCircuits, [.. ServiceVehicles.Select(cars.Liveried)], 330);
        Surroundings.Cars.Populate(working, "Sand track", Haunts.SandTrack, [cars.Simple(CivilVehicles.Pickup)], 2, 25);
        // Must follow the walkers and lanes: it searches these two groups for the nearest existing
        // waypoint and takes the path from there.
        OpeningView.AddTo(crowd, folk, traffic, cars);
        LooseMoney.AddMagnet(framework, player);
    }

    /// <summary>
    /// Pairs each point with the next and the last with the first, so the closing side counts: a 10
    /// m square gives 40, not 30. Needs at least one point.
    /// </summary>
    private static float LengthOf(Vector3[] loop) => loop.Zip([.. loop[1..], loop[0]], Vector3.Distance).Sum();

    /// <summary>1 on the high street, and less towards the houses at the edge of town.</summary>
    private static float Bustle(Vector3[] loop)
    {
        // Only the east-west distance counts, averaged over the loop's points.
        var metresOut = loop.Average(point => MathF.Abs(point.X - TownPlaces.PlayerStart.Position.X));
        return Scalar.Blend(1, 0.75f, Scalar.Fraction(50, 200, metresOut));
    }

    private static void AddWalkers(
        SceneObject group, IEnumerable<Vector3[]> walks, SceneObject[] people, float metresEach)
    {
        foreach (var walk in walks)
        {
            // At a bustle of 0.75, 33 metres each becomes 44, so a 440 m loop gets 10 walkers,
            // spawned at least 28.6 m apart.
            var metres = metresEach / Bustle(walk);
            Surroundings.People.Populate(group, "Walk", walk, people, LengthOf(walk) / metres, metres * 0.65f);
        }
    }

    private static void AddBystanders(SceneObject group, SceneObject[] people)
    {
        foreach (var spot in Haunts.Chats)
        {
            group.Child("Bystander", spot.Position, spot.Rotation)
                .Add(new SpawnPrefabOnStart { _isPoolable = true, _prefabs = people });
        }
    }

    private static void AddSimulatedPlayers(SceneObject group, Townsfolk folk)
    {
        foreach (var (index, beat) in Haunts.Beats.Index())
        {
            var outfit = Outfits.Citizens[index % Outfits.Citizens.Length];
            var spawner = Surroundings.Players.Populate(group, "Beat", beat, [], count: 1, apart: 0);
            // Set after Populate, since the template needs this very path as its waypoint folder;
            // hence a template per beat.
            spawner._prefabs = [folk.SimulatedPlayer(outfit, spawner.Transform)];

            // A count of one cannot be thinned, only lost.
            spawner._adaptivePerfMinTargetQuality = 1;
        }
    }

    private static void AddTraffic(
        SceneObject group, IEnumerable<Vector3[]> lanes, SceneObject[] cars, float metresEach)
    {
        foreach (var lane in lanes)
        {
            // The circuit sits on the path object itself, where OpeningView looks for it.
            Surroundings.Cars.Populate(group, "Lane", lane, cars, LengthOf(lane) / metresEach, metresEach * 0.5f)
                .Object.Add(new WaypointCircuit());
        }
    }

    private static void AddOnlineCounter(Scene scene)
    {
        var pill = scene.Canvas("Online", order: -5).Glass("Online counter", At.TopLeft(24, 232, 136, 32));
        var dot = pill.Shape("Dot", At.Left(13, 0, 12, 12), Palette.Grass, radius: 6);
        pill.Text("Caption", "online", At.Right(12, 0, 62, 28), 18, TextAlign.Left);
        var count = pill.Text("Count", "", At.Left(28, 0, 32, 28), 19);
        pill.Add(new FakeOnlineLabel { _label = count, _icon = dot.Transform });
    }
}
