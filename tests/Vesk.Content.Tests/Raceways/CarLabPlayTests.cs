/*
 * Drives the three cars of the CarLab scene by keys, and watches the waypoint driver lap the track
 * by itself. Launch opens the scene, Car finds a body by its object's name, and ForwardSpeed gives
 * the signed speed that tells driving from reversing. Most conditions are polled with RunUntil,
 * whose limits set how quickly a car has to respond. Keys set with Keys.Lean stay down while later
 * steps run, so each test replaces them when it wants something else.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.World.CarPrototypes;
using Vesk.World.TrafficPaths;

namespace Vesk.Content.Tests.Raceways;

public sealed class CarLabPlayTests
{
    private const float HalfTrack = 6.5f;

    private static TrafficPath Lap => Stage.All<TrafficPath>().Single(path => path.Object.Name == "Lap");

    private static CarControllerAI Driver => Stage.All<CarControllerAI>().Single();

    [Theory]
    [InlineData("Spheres", "Arcade car")]
    [InlineData("Rays", "Ray car")]
    [InlineData("Tyres", "Tyre car")]
    public void The_chosen_car_alone_drives_off_turns_brakes_and_reverses(string button, string name)
    {
        using var game = Launch();
        var car = Car(name);
        // Remembers where the two other cars stand, to show at the end that the keys moved only
        // the chosen one.
        var parked = ((string[])["Arcade car", "Ray car", "Tyre car"]).Except([name]).Select(Car)
            .ToDictionary(other => other, other => other.Position);
        game.Click($"Cars/{button}");

        Keys.Lean(0, 1);
        game.Run(2.5f);
        Assert.InRange(ForwardSpeed(car), 11, 20);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, car.Position), 6, 11);

        // The gas is still held from above, so the car turns while driving; a left turn gives a
        // negative angle.
        game.Hold(Key.A, 0.6f);
        Assert.InRange(Scalar.AngleBetween(0, car.Rotation.Euler.Y), -80, -12);

        Keys.Lean(0, -1);
        // Braking to a stop and then gathering speed backwards are timed apart, so a car that
        // stops but never reverses fails on the second.
        game.RunUntil(() => ForwardSpeed(car) < 0.5f, limit: 2.5f);
        game.RunUntil(() => ForwardSpeed(car) < -3, limit: 2);
        Assert.All(parked, other => Assert.InRange(Vector3.Distance(other.Key.Position, other.Value), 0, 0.1f));
    }

    [Theory]
    [InlineData(Key.Digit1, "Arcade car")]
    [InlineData(Key.Digit2, "Ray car")]
    [InlineData(Key.Digit3, "Tyre car")]
    public void Each_car_can_be_taken_round_the_lap_by_its_keys(Key choice, string name)
    {
        using var game = Launch();
        var (car, lap) = (Car(name), Lap);
        game.Tap(choice);

        // The waypoint driver goes by first; then out of the pits, and once round.
        game.Run(4);
        game.Hold(Key.W, 2.2f);
        var first = lap.FindClosestWaypoint(car.Position + Vector3.Forward * 40).Index;
        for (var i = 0; i < lap.points.Length; i++)
        {
            // Wraps round the end of the array: with 12 points and first at 10, the goals run 10,
            // 11, 0 and on to 9.
            var goal = lap.points[(first + i) % lap.points.Length].localPos;
            // The first goal gets more time, because the car still has to leave the pits.
            game.RunUntil(() => SteerFor(car, goal), limit: i == 0 ? 5 : 2);
        }
    }

    [Fact]
    public void The_tyre_car_rolling_back_against_the_gas_brakes_instead_of_driving()
    {
        using var game = Launch();
        var (car, tyres) = (Car("Tyre car"), Stage.All<CarControllerV3>().Single());
        game.Tap(Key.Digit3);
        game.Hold(Key.S, 2.5f);
        Assert.True(ForwardSpeed(car) < -3);

        Keys.Lean(0, 1);
        var braking = 0;
        game.RunUntil(
            () =>
            {
                // The checks run inside the polled condition, in those frames where the car still
                // rolls back although the smoothed input already asks for gas. An input of 0.3
                // must then give no motor torque and 0.3 of brakeTorque on each wheel.
                if (ForwardSpeed(car) < -0.5f && Axes.Smoothed.Y > 0)
                {
                    braking++;
                    Assert.All(tyres.wheels, wheel => Assert.Equal(
                        (0, Axes.Smoothed.Y * tyres.brakeTorque),
                        (wheel.wheelCollider.MotorTorque, wheel.wheelCollider.BrakeTorque)));
                }

                return ForwardSpeed(car) > 1;
            },
            limit: 4);

        // Without such frames the checks above would never have run and the test would prove
        // nothing.
        Assert.True(braking > 3, "The car never rolled back against the gas.");
    }

    [Fact]
    public void The_waypoint_driver_finishes_a_lap_on_the_track_wherever_its_folder_stands()
    {
        using var game = Launch();
        var (driver, lap) = (Driver, Lap);
        var shift = new Vector3(300, 0, 300);
        // Moves the folder away and each waypoint back by the same amount, so the track stays put
        // while the waypoints' local positions change. A driver that steered by those would leave
        // the road.
        driver.waypointsFolder.Position += shift;
        foreach (var waypoint in driver.waypoints) waypoint.Position -= shift;
        var first = driver.currentWaypointIndex;

        // Waits for the waypoint before the first and then for the one after it, which closes the
        // lap. Leaving the track ends the wait early, so that the assertion below reports it.
        game.RunUntil(() => driver.currentWaypointIndex == first - 1 || LeavesTrack(), limit: 45);
        game.RunUntil(() => driver.currentWaypointIndex == first + 1 || LeavesTrack(), limit: 3);

        Assert.False(LeavesTrack());

        bool LeavesTrack() => lap.FindClosestWaypoint(driver.Transform.Position).Distance > HalfTrack;
    }

    [Fact]
    public void Drivers_of_one_folder_share_what_the_first_of_them_read()
    {
        using var game = Launch();
        var first = Driver;
        var seen = first.waypoints;
        // Added after the first driver has read the folder; a second reading would pick it up and
        // give a different set.
        first.waypointsFolder.Object.Child("Late waypoint", first.Transform.Position + Vector3.Right * 40);

        var second = first.Object.Copy(first.Transform.Position + Vector3.Right * 5, first.Transform.Rotation)
            .First<CarControllerAI>()!;
        game.Step(2);

        Assert.Same(seen, second.waypoints);
        // The waypoints are shared, but each driver must control its own car.
        Assert.NotSame(first.car, second.car);
    }

    [Fact]
    public void A_stuck_driver_backs_off_for_a_while_and_tries_again()
    {
        using var game = Launch();
        var driver = Driver;
        Yard.Block(driver.Transform.Position + new Vector3(0, 1, 9), new Vector3(30, 2, 1));

        game.RunUntil(() => driver.isStopped, limit: 6);
        var stuckAt = driver.Transform.Position;
        // Just short of two seconds the driver must still be reversing; the wait below then gives
        // it 1.2 s more to go forward.
        game.Run(1.9f);
        Assert.True(driver.car.input.move.Y < 0);
        Assert.True(driver.Transform.Position.Z < stuckAt.Z - 3);

        game.RunUntil(() => driver.car.input.move.Y > 0, limit: 1.2f);
    }

    [Fact]
    public void The_drivers_throttle_falls_with_its_speed_and_near_its_waypoint()
    {
        using var game = Launch();
        var (driver, car) = (Driver, Driver.car);
        game.FrameTime = Time.Step;
        // Dividing by 0.4 below makes this distance 0.4 of stoppingDistance: 10 m would give 25,
        // and 10 / 25 = 0.4.
        var distance = Vector3.Distance(car.body.Position, driver.waypoints[driver.currentWaypointIndex].Position);
        (driver.stoppingFactor, driver.stoppingDistance) = (0, distance / 0.4f);
        car.body.Velocity = Vector3.Forward * (car.moveSpeed / 2);

        game.Step();

        // Half the top speed leaves 0.5 of the throttle and the nearby waypoint 0.4 of that, so
        // 0.2.
        Assert.Equal(0.5f * 0.4f, car.input.move.Y, 0.01f);
    }

    [Fact]
    public void Lapping_allocates_nothing()
    {
        using var game = Launch();
        // Lets one-time allocations of the start pass before the count begins.
        game.Run(10);

        Assert.Equal(0, game.AllocatedOver(120));
    }

    private static TestGame Launch()
    {
        var game = TestGame.LaunchScene("CarLab");
        game.Run(0.2f);
        return game;
    }

    private static Body Car(string name) => Stage.All<Body>().Single(body => body.Object.Name == name);

    private static float ForwardSpeed(Body car) => Vector3.Dot(car.Velocity, car.Transform.Forward);

    /// <summary>Holds the keys that lead to a point; true once the car is near it.</summary>
    private static bool SteerFor(Body car, Vector3 goal)
    {
        // Heights are dropped, so a slope does not count as a turn; the sign tells right from
        // left.
        var bearing = Vector3.SignedAngle(car.Transform.Forward.Flat, (goal - car.Position).Flat, Vector3.Up);
        var turning = car.AngularVelocity.Y * Scalar.ToDegrees;
        // A quarter of the turning rate is taken off the bearing, which eases the wheel before the
        // car swings past: 20 degrees to go at 40 a second gives (20 - 10) / 4 = 2.5. The second
        // value asks for gas below a speed of 14 and for the opposite above it.
        Keys.Lean((bearing - turning / 4) / 4, 14 - ForwardSpeed(car), slack: 1);
        // Near means within 1.5 * 6.5 = 9.75 m, so a car may cut past a waypoint without touching
        // it.
        return Vector3.Distance(car.Position, goal) < 1.5f * HalfTrack;
    }
}
