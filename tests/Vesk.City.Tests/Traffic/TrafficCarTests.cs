/*
 * Runs traffic cars on circuits in a simulated world and measures whether they keep their lane,
 * stop, get round obstacles and recover. A test opens a game with ground, places cars by circuit
 * and distance, steps time and then reads positions, speeds and the collisions counted by Knocks.
 * Open sets the frame time equal to the physics step, so one game step stands for one slice of
 * simulated time.
 */
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;

namespace Vesk.City.Tests.Traffic;

public class TrafficCarTests
{
    /// <summary>
    /// A rectangle 60 wide and 200 long. The extra point at Z 100 splits the first side, so point 3
    /// lies 100 + 100 + 60 = 260 along the route.
    /// </summary>
    private static readonly Vector3[] Block =
        [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200), new(60, 0, 200), new(60, 0, 0)];

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 30f)]
    public void Cars_on_crossing_routes_keep_their_lanes_and_give_way(float step)
    {
        using var game = Open(step);
        // Six cars are spread evenly over each circuit, and n * 9 shifts the cars of one circuit
        // against those of the next.
        var cars = TownRoads.TownCircuits.Select(Yard.Circuit)
            .SelectMany((circuit, n) => Enumerable.Range(0, 6)
                .Select(i => Yard.TrafficCar(circuit, circuit.Length * i / 6 + 20 + n * 9)))
            .ToList();
        var knocks = cars.Select(car => car.Object.Add(new Knocks())).ToList();
        var driven = new float[cars.Count];
        var widest = 0f;
        game.Run(3);

        for (var time = 0f; time < 120; time += step)
        {
            game.Step();
            foreach (var (i, car) in cars.Index())
            {
                var tracker = car.waypointProgressTracker;
                driven[i] += car.Speed * step;
                var inLane = tracker.circuit!.At(tracker.progressDistance).Position;
                widest = MathF.Max(widest, Vector3.Distance(car.Body.Position, inLane));
            }
        }

        Assert.Equal(0, knocks.Sum(knock => knock.Count));
        Assert.InRange(widest, 0, 1.2f);
        // Over 120 seconds these bounds ask even the slowest car for a mean speed between 6 and
        // 12, so a car that hangs for long fails without any collision.
        Assert.InRange(driven.Min(), 120 * 6, 120 * 12);
    }

    [Fact]
    public void A_driver_stops_for_a_parked_car_and_then_pulls_round_it()
    {
        using var game = Open();
        var circuit = Yard.Circuit(Block);
        var car = Yard.TrafficCar(circuit, 0);
        var parked = Yard.TrafficCar(circuit, 60);
        parked.carAIControl.Enabled = false;
        var knocks = car.Object.Add(new Knocks());

        // The car starts from rest and needs time to get moving; otherwise the wait for a speed
        // under 0.1 could end at once.
        game.Run(2);
        game.RunUntil(() => car.Speed < 0.1f);
        Assert.InRange(parked.Body.Position.Z - car.Body.Position.Z, 5.5f, 9);
        game.RunUntil(() => car.Body.Position.Z > 95, limit: 12);

        Assert.Equal(0, knocks.Count);
        // Beyond the parked car at 60 the driver has to be back in its lane, which runs along X 0.
        Assert.Equal(0, car.Body.Position.X, 0.3f);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(2.6f, false)]
    public void A_driver_stops_for_a_post_in_its_lane_and_drives_by_one_beside_it(float aside, bool stops)
    {
        using var game = Open();
        var car = Yard.TrafficCar(Yard.Circuit(Block), 0);
        Yard.Block(new Vector3(aside, 1, 40), new Vector3(0.2f, 2, 0.2f));
        var knocks = car.Object.Add(new Knocks());

        game.Run(2);
        // Either outcome ends the wait; the position then tells a stop before the post at Z 40
        // from a drive past it.
        game.RunUntil(() => car.Speed < 0.1f || car.Body.Position.Z > 45, limit: 12);

        Assert.Equal(stops, car.Body.Position.Z < 40);
        Assert.Equal(0, knocks.Count);
    }

    /// <summary>
    /// The cases put the car facing backwards, 2.5 from the face of the side wall (8.5 - 6), and
    /// before a wall across the lane.
    /// </summary>
    [Theory]
    [InlineData(0, 180, false)]
    [InlineData(6, 90, false)]
    [InlineData(0, 0, true)]
    public void A_car_that_is_turned_round_wedged_or_walled_in_gets_going_again(float x, float yaw, bool walled)
    {
        using var game = Open();
        var car = Yard.TrafficCar(Yard.Circuit(Block), 0);
        Yard.Block(new Vector3(9, 2, 30), new Vector3(1, 4, 60));
        if (walled) Yard.Block(new Vector3(0, 2, 40), new Vector3(30, 4, 1));
        game.Step(2);
        car.Place(new Vector3(x, 0, 20), Quaternion.FromYaw(yaw));

        if (walled)
        {
            // It is never lifted over the wall while the player looks on.
            game.Run(30);
            Assert.InRange(car.Body.Position.Z, 20, 40);
            // With the camera turned away the car may get beyond the wall, which the run above
            // ruled out while it was in view.
            CommonGameplayFacade._mainCameraTrs.Rotation = Quaternion.FromYaw(180);
        }

        game.RunUntil(() => car.Body.Position.Z > 80, limit: walled ? 40 : 18);
    }

    [Fact]
    public void A_taken_car_obeys_the_keys_stays_parked_and_comes_back_from_the_pool_as_traffic()
    {
        using var game = Open();
        var car = Yard.TrafficCar(Yard.Circuit(Block), 0);
        game.Step(2);
        (car.userControl.Enabled, car.carAIControl.Enabled, car.waypointProgressTracker.Enabled) = (true, false, false);

        game.Hold(Key.S, 2);
        Assert.True(car.Speed < -4);
        car.userControl.Enabled = false;
        game.RunUntil(() => car.Body.IsAsleep, limit: 4);

        // Switching the object off and on acts out a trip through the pool. The AI was disabled
        // above and nothing here enables it, so activation itself has to hand the car back to
        // traffic.
        car.Object.Active = false;
        car.Transform.Position = new Vector3(59, 0, 199);
        car.Object.Active = true;
        var tracker = car.waypointProgressTracker;
        tracker.FindNearestPointOnRoute();
        // The car at (59, 0, 199) is nearest the corner at (60, 0, 200), hence index 3 and 260.
        // The route then leads down to Z 0, so a position below 180 shows that the car follows it.
        Assert.Equal((3, 260f), (tracker.progressIndex, tracker.progressDistance));
        game.Run(5);
        Assert.True(car.Body.Position.Z < 180);
    }

    private static TestGame Open(float step = 0.02f)
    {
        var game = TestGame.Launch();
        game.FrameTime = Time.Step = step;
        Yard.Ground();
        return game;
    }

    /// <summary>
    /// Counts contacts as they begin, so it has to sit on the car's own object, and one long scrape
    /// adds one.
    /// </summary>
    private sealed class Knocks : Component, ICollisionListener
    {
        public int Count { get; private set; }

        public void OnCollisionBegin(in Collision collision) => Count++;
    }
}
