/*
 * Checks that the city's people and traffic are dense, alive and stable, from the first frame to
 * half an hour on. Every test gets its own launch of City_1, stepped once by the constructor, and
 * counts components on the stage by distance or position. Walkways supplies the points of the
 * walking lines, used both to look for obstacles on them and to find people who strayed from them.
 */
using Vesk.City.Crowd;
using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Content.StreetLife;
using Vesk.Content.Town;
using Vesk.Core.Pooling;
using Vesk.Core.Quality;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.Roads;

namespace Vesk.Content.Tests.StreetLife;

public sealed class PopulationTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchScene("City_1");

    public PopulationTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_stands_where_people_walk()
    {
        // One slot is enough, since only whether anything overlaps matters.
        var found = new Collider?[1];
        var scenery = LayerMask.Of(Layers.Default, Layers.Buildings, Layers.Props);

        // The sphere spans 0.17 to 0.83 m above each point, so it clears the ground but meets
        // anything a walker would bump into.
        var blocked = Walkways.Concat(Haunts.Chats.Select(spot => spot.Position))
            .Where(at => Overlaps.Sphere(at + Vector3.Up * 0.5f, 0.33f, found, scenery, TriggerQuery.Ignore) > 0);

        Assert.False(blocked.Any(), string.Join(' ', blocked.Select(at => $"({at.X:0}, {at.Z:0})").Distinct()));
    }

    [Fact]
    public void The_street_is_busy_in_the_first_frame_and_in_the_first_after_a_teleport()
    {
        AssertBusy();
        Assert.InRange(Stage.All<NPC>().Count(walker => IsInFront(walker.trs)), 5, 30);
        Assert.InRange(Stage.All<TrafficCarController>().Count(car => IsInFront(car.trs)), 2, 10);

        // Only a single step follows, so the new surroundings must be filled within that frame.
        game.Character.Position = TownPlaces.Police.Marker.Position;
        game.Step();

        AssertBusy();

        void AssertBusy()
        {
            Assert.InRange(Within<NPC>(60), 12, 50);
            Assert.InRange(Within<TrafficCarController>(100), 8, 35);
            Assert.InRange(Within<FakePlayerAI>(125), 4, 16);
        }

        // A box along the world axes, not the character's facing: 3 m to one side, 18 m to the
        // other and 45 m ahead along Z.
        bool IsInFront(Transform one) =>
            one.Position - game.Character.Position is { X: > -3 and < 18, Z: > 0 and < 45 };
    }

    [Fact]
    public void A_fast_drive_meets_life_all_the_way_and_sees_none_of_it_come_or_go()
    {
        game.TakeCarFromCarPark();
        var eye = CommonGameplayFacade._mainCameraTrs;
        var (known, fewestPeople, fewestCars) = (Living(), int.MaxValue, int.MaxValue);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(126, -37), (84, 75), (-170, 75), (-126, -110)])
        {
            game.DriveTo(TownRoads.StopNear(x, z).Car.Position, speed: 28, until: Look);
        }

        Assert.True(fewestPeople >= 12 && fewestCars >= 5, $"Down to {fewestPeople} people and {fewestCars} cars.");

        // Samples the street during the drive. It returns false throughout, so it never ends the
        // drive that polls it.
        bool Look()
        {
            if (Time.Frame % 6 != 0) return false;

            var now = Living();
            // Leaves the figures that are in just one of the two samples: with A and B before and
            // B and C now, A has gone and C has come. Both must have been out of sight.
            known.SymmetricExceptWith(now);
            // Figures without health, or with none left, are skipped, so someone run over may
            // vanish in view.
            foreach (var figure in known.Where(figure => figure.Object.FirstInParents<Health>()?.CurrentPoints > 0))
            {
                Assert.True(figure.Transform.DistanceTo(eye) > figure.ShrinkDistance + 5, $"{figure} popped.");
            }

            // The old set was altered by the comparison above, so it has to be replaced and not
            // reused.
            known = now;
            fewestPeople = Math.Min(fewestPeople, Stage.All<NPC>().Count(one => one.trs.DistanceTo(eye) < 80));
            var cars = Stage.All<CarDeathEffect>().Count(one => one.Transform.DistanceTo(eye) < 110);
            fewestCars = Math.Min(fewestCars, cars);
            return false;
        }

        static HashSet<MeshRenderer> Living() =>
            [.. Stage.All<DespawnByDistancePool>().Select(one => one.Object.FirstInChildren<MeshRenderer>()!)];
    }

    [Theory]
    [InlineData("NPCs")]
    [InlineData("Fake-online")]
    [InlineData("NPC Cars")]
    [InlineData("AI")]
    public void Each_group_of_the_debug_panel_holds_something_that_moves_on_after_a_switch(string name)
    {
        var group = Stage.Loaded[0].Roots.Single(root => root.Name == name);
        group.Active = false;
        game.Run(2);
        group.Active = true;
        var before = group.AllInChildren<Body>().Select(body => (body, body.Position)).ToArray();

        game.Run(2);

        // More than 2 m in two seconds shows real movement; less than 20 m rules out a body that
        // was merely put somewhere else.
        Assert.Contains(before, one => one.body.IsLive && one.body.Position.DistanceTo(one.Position) is > 2 and < 20);
    }

    [Fact]
    public void Left_alone_for_half_an_hour_the_town_still_flows_and_has_stopped_growing()
    {
        // Long frames save time, and must not be taken for a slow device.
        Stage.First<AdaptivePerformance>()!.Enabled = false;
        game.FrameTime = 0.06f;
        game.Run(20 * 60);
        var objects = Stage.All<Transform>(inactiveToo: true).Length;
        // Together with the 8 seconds below this makes ten minutes, after the twenty in which the
        // pools could fill.
        game.Run(10 * 60 - 8);

        // A driver who gives way at a junction stands for a moment, so each is watched for some seconds.
        var cars = Stage.All<TrafficCarController>().ToDictionary(car => car, car => car.trs.Position);
        game.Run(8);
        // A car that has left the street meanwhile counts as flowing. One that is still there must
        // be in its lane and more than 10 m from where it was.
        var flowing = cars.Count(one =>
            !one.Key.IsLive || (IsInLane(one.Key) && one.Key.trs.Position.DistanceTo(one.Value) > 10));

        Assert.InRange(cars.Count, 20, 45);
        Assert.True(flowing >= cars.Count * 0.9f, $"{flowing} of {cars.Count} cars are moving along their lanes.");
        Assert.InRange(Stage.All<NPC>().Length, 55, 110);
        Assert.All(Stage.All<NPC>(), walker => Assert.Equal(RoadProfile.KerbHeight, walker.trs.Position.Y, 0.04f));
        // Walkways is worked out anew at each enumeration, so the points are kept in an array
        // before every walker is compared with them.
        var walkways = Walkways.ToArray();
        Assert.All(Stage.All<NPC>(), walker => Assert.True(
            Array.Exists(walkways, at => at.Flat.DistanceTo(walker.trs.Position.Flat) < 1), $"{walker} strayed."));
        // Growth of half a percent is allowed: 4,000 objects may become 4,020.
        Assert.InRange(Stage.All<Transform>(inactiveToo: true).Length, objects - 10, objects * 1.005);
        // At most one in ten of the 300 single measurements may allocate memory.
        Assert.InRange(Enumerable.Range(0, 300).Count(_ => game.AllocatedOver(1) > 0), 0, 30);

        // Compares the car with the point its progress along the circuit says it should be at.
        static bool IsInLane(TrafficCarController car) => car.waypointProgressTracker is var follower
            && follower.circuit!.At(follower.progressDistance).Position.DistanceTo(car.trs.Position) < 1.5f;
    }

    /// <summary>Every half metre of the lines that people walk along.</summary>
    private static IEnumerable<Vector3> Walkways =>
        ((Vector3[][])[.. Haunts.Pavements, .. Haunts.Strolls, .. Haunts.Quays, .. Haunts.Beats, Haunts.SandTrack])
        .SelectMany(line => RoadLine.Subdivide(line, 0.5f));

    private int Within<T>(float metres) where T : Component =>
        Stage.All<T>().Count(one => one.Transform.DistanceTo(game.Character) < metres);
}
