/*
 * Probes the built town through the physics scene: boxes, spheres and downward rays test lanes,
 * stands, footpaths and cups for room, and two tests drive a car by key input. xUnit makes a new
 * instance for each test, so each has its own game, with a scene of just the framework and the
 * island, stepped twice before the first query. AssertClear joins the two basic questions,
 * IsBlocked for obstacles and GroundAt for the height of the ground. The overlap queries write
 * into a shared array, which the failure messages read afterwards.
 */
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;
using Vesk.World.Roads;

namespace Vesk.Content.Tests.Town;

public sealed class IslandTests : IDisposable
{
    /// <summary>
    /// The ground is not in this mask, so AssertClear checks its height separately.
    /// </summary>
    private static readonly LayerMask InTheWay = LayerMask.Of(Layers.Buildings, Layers.Props);
    private static readonly Vector3 Person = new(0.9f, 1.8f, 0.9f);
    private static readonly Vector3 Lorry = new(3, 3.2f, 7.5f);

    private static readonly JobSite[] Jobs =
        [
            TownPlaces.Worker, TownPlaces.Taxi, TownPlaces.Ambulance, TownPlaces.Police, TownPlaces.Bank,
            TownPlaces.Truck,
        ];

    /// <summary>
    /// One slot is enough, as callers only ask whether anything was hit and then name that one
    /// obstacle. Each query may overwrite it, so it has to be read before the next.
    /// </summary>
    private readonly Collider?[] found = new Collider?[1];

    private readonly TestGame game = TestGame.LaunchWith(setup => setup with
    {
        Scenes = [new SceneDefinition("Island", scene =>
        {
            _ = new Framework(scene);
            Island.AddTo(scene);
        })],
    });

    public IslandTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lorry_can_follow_every_circuit_on_the_road()
    {
        foreach (var circuit in TownRoads.BlockCircuits.Concat(TownRoads.TownCircuits))
        {
            var lane = RoadLine.Subdivide(circuit, 2);
            for (var i = 0; i < lane.Length; i++)
            {
                // The indices wrap because a circuit is closed: with 10 points, the last takes its
                // heading from point 9 to 0 and compares it with the piece from 0 to 1.
                var (heading, onward) =
                    (lane[(i + 1) % lane.Length] - lane[i], lane[(i + 2) % lane.Length] - lane[(i + 1) % lane.Length]);
                Assert.True(Vector3.Angle(heading, onward) < 20, $"The lane has a kink at {lane[i]}");
                AssertClear(lane[i], Lorry, Quaternion.Facing(heading));
            }
        }
    }

    [Fact]
    public void Footpaths_and_stops_are_on_clear_pavement()
    {
        var spots = TownRoads.Footpaths.SelectMany(path => RoadLine.Subdivide(path, 0.8f))
            .Concat(TownRoads.Stops.Select(stop => stop.Pavement.Position));

        foreach (var spot in spots) AssertClear(spot, Person, Quaternion.Identity);
    }

    [Fact]
    public void Every_road_can_be_reached_from_the_car_park()
    {
        var (router, route) = (new RoadRouter(TownRoads.Graph), new List<Vector3>());
        foreach (var stretch in TownRoads.Graph.Stretches)
        {
            // The goal is halfway along the stretch, and an empty route is taken to mean that no
            // way was found.
            router.Route(TownPlaces.CarParkGate.Position, stretch.Point(stretch.Length / 2), route);
            Assert.NotEmpty(route);
        }
    }

    [Fact]
    public void The_named_places_have_room_and_their_vehicles_a_way_out()
    {
        // These are kept apart from the other stands because they must also have a way out, which
        // the last loop walks.
        Pose[] vehicles = [TownPlaces.CarParkPickUp, .. Jobs.Select(job => job.Car)];
        Pose[] stands =
            [.. vehicles, .. Jobs.Select(job => job.DropOff), .. TownPlaces.HarbourLoads, .. TownPlaces.NitroPads];
        foreach (var stand in stands) AssertClear(stand.Position, Lorry, stand.Rotation);
        foreach (var bay in TownPlaces.ParkingBays) AssertClear(bay.Position, new Vector3(3, 2, 5.5f), bay.Rotation);
        foreach (var job in Jobs) AssertClear(job.Sign.Position, new Vector3(3, 3, 1), job.Sign.Rotation);
        foreach (
            var spot in Jobs.Select(job => job.Marker).Append(TownPlaces.WorkerStack).Append(TownPlaces.WeaponShop))
        {
            AssertClear(spot.Position, new Vector3(5, 2, 5), spot.Rotation);
        }

        foreach (var vehicle in vehicles)
        {
            // Moves on until the ground is at exactly 0, which works because GroundAt rounds to
            // two decimals. Missing ground is null, which also differs from 0, so it enters the
            // loop and fails there instead of passing as an exit.
            for (var at = vehicle; GroundAt(at.Position) != 0; at = at.Moved(0, 1))
            {
                Assert.True(
                    GroundAt(at.Position) is not null && !IsBlocked(at.Position, Lorry, at.Rotation),
                    $"No way out at {at}");
            }
        }
    }

    [Fact]
    public void The_hospital_ring_has_room_to_turn_in_and_a_van_drives_straight_to_it_across_the_plaza()
    {
        var ring = TownPlaces.Ambulance.DropOff.Position;
        AssertClear(ring, new Vector3(14, 3, 14), Quaternion.Identity);
        var van = new Vector3(2.6f, 2.8f, 6);
        foreach (var z in (float[])[88, 96, 104])
        {
            var from = new Vector3(-12, 0, z);
            var (facing, step) = (Quaternion.Facing(ring - from), Vector3.Normalize(ring - from));
            // The step has length 1, so the walk along the straight line cannot jump over the
            // ring's surroundings and ends within 1 of it.
            for (var spot = from; Vector3.Distance(spot, ring) > 1; spot += step)
            {
                // Only this copy is set on the ground; the spot itself stays on the straight line
                // to the ring.
                var on = spot with { Y = GroundAt(spot) ?? 0 };
                // The message is built even when nothing is hit, hence the question mark after the
                // slot. Arguments are evaluated in order, so the query has filled the slot by
                // then.
                Assert.False(IsBlocked(on, van, facing), $"{found[0]?.Object.Path} is in the way at {on}");
            }
        }
    }

    [Fact]
    public void Every_cup_can_be_walked_to_from_the_start()
    {
        var start = Vector2.Round(TownPlaces.PlayerStart.Position.XZ);
        // A flood fill over a grid of whole metres: a cell enters the first set when queued, and
        // the second only once a person proves able to stand there.
        var (tried, reached, open) =
            (new HashSet<Vector2> { start }, new HashSet<Vector2>(), new Queue<Vector2>([start]));
        while (open.TryDequeue(out var at))
        {
            var isLevel = GroundAt(at.X0Y) is > -0.2f and < 0.4f;
            // The box is wider than the grid's step, so neighbouring cells overlap (0.525 from
            // one, 0.475 from the other) and a thin wall between them is not missed.
            if (!isLevel || IsBlocked(at.X0Y, Person with { X = 1.05f, Z = 1.05f }, Quaternion.Identity)) continue;

            reached.Add(at);
            foreach (var step in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            {
                if (tried.Add(at + step)) open.Enqueue(at + step);
            }
        }

        // The check below would pass on an empty list, so the count is pinned first.
        Assert.Equal(15, TownPlaces.Cups.Count);
        Assert.All(TownPlaces.Cups, cup => Assert.True(reached.Contains(Vector2.Round(cup.XZ)), $"Shut in: {cup}"));
    }

    [Fact]
    public void What_would_hide_a_person_keeps_the_cameras_out_as_a_wall_does()
    {
        // The layer that the cameras look past is for posts, fences, benches and what a person stands taller than.
        List<string> screens = [];
        foreach (var box in Stage.All<BoxCollider>())
        {
            var size = box.Size * box.Transform.WorldScale;
            // This is the height above the object's own origin, not above the ground: centre 1,
            // size 2 and scale 1 give 2, which is over a person's 1.8.
            var top = (box.Centre.Y + box.Size.Y / 2) * box.Transform.WorldScale.Y;
            // The thinner side decides, so a tall fence 0.1 thick is no screen.
            var isScreen = top >= Person.Y && MathF.Min(size.X, size.Z) >= 1.2f;
            if (isScreen && !box.IsTrigger && box.Object.Layer == Layers.Props) screens.Add(box.Object.Path);
        }

        Assert.Empty(screens);
    }

    [Fact]
    public void The_roofs_over_the_hospital_door_and_the_fuel_pumps_are_canopies_that_the_chase_camera_ducks_under()
    {
        foreach (var under in (Vector3[])[new(0, 1, 105.5f), new(184, 1, -95)])
        {
            Assert.True(Casts.Ray(under, Vector3.Up, out _, 6, LayerMask.Of(Layers.Canopies)), $"Open sky over {under}");
        }
    }

    [Fact]
    public void Nothing_before_the_bank_leaves_a_gap_that_a_person_only_just_fits()
    {
        // Someone who fits but touches both sides is held fast, as between the steps and a planter.
        for (var x = 24f; x < 60; x += 0.05f)
        {
            for (var z = 16f; z < 26; z += 0.05f)
            {
                var foot = new Vector3(x, GroundAt(new(x, 0, z)) ?? 0, z);
                // Where the body itself does not fit nobody can get stuck, so such spots are
                // passed over.
                if (IsSolid(foot, 0.3f, 0.7f) || IsSolid(foot, 0.3f, 1.4f)) continue;

                // The side probes reach from 0.4 to 0.6 out, the body only to 0.3. Between walls
                // 0.9 apart the body is free at 0.45 from each while both probes hit, so the spot
                // is pinched; walls 1.3 apart touch neither probe.
                var isPinched = (IsSolid(foot + Vector3.Left * 0.5f, 0.1f, 0.6f)
                        && IsSolid(foot + Vector3.Right * 0.5f, 0.1f, 0.6f))
                    || (IsSolid(foot + Vector3.Back * 0.5f, 0.1f, 0.6f)
                        && IsSolid(foot + Vector3.Forward * 0.5f, 0.1f, 0.6f));
                Assert.False(isPinched, $"A person is squeezed at {foot}");
            }
        }
    }

    [Fact]
    public void A_car_takes_the_kerbs_between_car_park_and_street_in_its_stride()
    {
        var car = CarAt(TownPlaces.CarParkPickUp);

        InputFeed.SetKey(Key.W, down: true);
        game.RunUntil(() => car.Transform.Position.X > 48, limit: 5);

        // Speed is read as the car passes x = 48, so a kerb that held it up on the way shows here.
        Assert.True(car.Speed > 15, $"It was slowed to {car.Speed} m/s");
        Assert.True(car.Transform.Up.Y > 0.98f);
    }

    [Fact]
    public void A_car_flies_off_the_stunt_ramp_and_lands_on_open_sand()
    {
        var car = CarAt(TownPlaces.NitroPads[0]);

        InputFeed.SetKey(Key.W, down: true);
        // The car starts on the ground, so the wait for landing would end at once unless it were
        // first seen in the air.
        game.RunUntil(() => car.Transform.Position.Y > 4.5f, limit: 10);
        game.RunUntil(() => car.IsGrounded, limit: 5);
        game.Run(0.5f);

        Assert.True(car.Speed > 20, $"It was slowed to {car.Speed} m/s");
        // An upward part of 0.9 allows a tilt of about 26 degrees.
        Assert.True(car.Transform.Up.Y > 0.9f);
    }

    [Fact]
    public void The_pond_is_too_shallow_to_count_as_the_sea_and_the_debug_panel_finds_its_groups()
    {
        Assert.InRange(GroundAt(TownPlaces.Pond)!.Value, TownPlaces.SeaLevel + 0.5f, TownPlaces.Pond.Y - 0.3f);
        Assert.All(
            ["_Trees", "_Road", "_BankBuilding", "_Fence", "_Industrial", "_Hangar", "_City"],
            name => Assert.NotNull(Stage.Named(name)));
    }

    private static PlayerCar CarAt(Pose pose) =>
        Yard.Saloon(new PlayerCar { HasControl = true }, pose.Position, pose.Rotation);

    /// <summary>
    /// The ray starts at height 15 whatever the spot's own height and reaches down to -5; null
    /// means that it met no ground.
    /// </summary>
    private static float? GroundAt(Vector3 spot) =>
        Casts.Ray(spot with { Y = 15 }, Vector3.Down, out var hit, 20, LayerMask.Of(Layers.Ground))
            ? MathF.Round(hit.Point.Y, 2)
            : null;

    /// <summary>
    /// The box starts 0.3 above the foot, so lower things such as kerbs do not block: a lorry 3.2
    /// high is tested from 0.3 to 3.5. The query takes half sizes.
    /// </summary>
    private bool IsBlocked(Vector3 foot, Vector3 size, Quaternion rotation) =>
        Overlaps.Box(foot + Vector3.Up * (0.3f + size.Y / 2), size / 2, rotation, found, InTheWay) > 0;

    private bool IsSolid(Vector3 foot, float radius, float height) =>
        Overlaps.Sphere(foot + Vector3.Up * height, radius, found, Layers.World, TriggerQuery.Ignore) > 0;

    private void AssertClear(Vector3 foot, Vector3 size, Quaternion rotation)
    {
        if (IsBlocked(foot, size, rotation))
        {
            Assert.Fail($"{found[0]!.Object.Path} at {found[0]!.Transform.Position} is in the way at {foot}");
        }

        // With no ground the difference is null, which fails the range, so a hole is reported too.
        Assert.True(GroundAt(foot) - foot.Y is > -0.01f and < 0.01f, $"The ground at {foot} is at {GroundAt(foot)}");
    }
}
