/*
 * Checks the player's cars: choosing and placing them, boosts, brakes, damage, tyre effects,
 * rescue and stabilising. Most tests open the forecourt, seat the player with SitIn and work the
 * car through keys or feedbacks, with Hub as the owner of the active car. Tests of bare physics
 * use Yard instead and compare a crate that carries the component with a twin that gets the
 * expected twist directly. Durations are checked from both sides, just before and just after they
 * are due.
 */
using Vesk.City.CarEffects;
using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.City.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using static Vesk.City.Tests.Driving.Forecourt;

namespace Vesk.City.Tests.Driving;

public sealed class FleetTests
{
    [Fact]
    public void A_selection_swaps_the_car_and_uses_the_parking_place_once()
    {
        using var game = Open();
        var first = SitIn(Hatchback);
        // The car is expected 0.5 above the bay and facing +X, which is where yaw 90 points. The
        // bay is cleared by its use, so the next choice cannot take it again.
        Hub.parkingTransform = Yard.At("Bay", new(30, 0, 10), Quaternion.FromYaw(90)).Transform;

        Hub.SelectJobCar(null, JobCar.Bank);

        var van = Hub.ActiveCarController!;
        Assert.Equal(("Bank van", false, false), (van.Object.Name, van.HasControl, first.Object.Active));
        Assert.Equal(new Vector3(30, 0.5f, 10), van.Transform.Position);
        Assert.Equal(1, van.Transform.Forward.X, 3);
        Assert.True(Hub.IsActiveCarJobCar && Hub.parkingTransform is null);
    }

    [Theory]
    [InlineData(JobCar.Taxi, false)]
    [InlineData(JobCar.Truck, false)]
    [InlineData(JobCar.Taxi, true)]
    [InlineData(JobCar.Truck, true)]
    public void A_job_car_goes_to_the_jobs_place_and_without_one_only_the_truck_keeps_its_own(
        JobCar kind, bool hasSpawnPoint)
    {
        using var game = Open();
        var car = kind == JobCar.Truck ? Hub.Truck : Hub.Taxi;
        // An odd position makes it visible whether the car was left alone, reset or moved.
        car.LocalPosition = new Vector3(7, 3, 7);
        var spawn = Yard.At("Job car", new(40, 1, -20)).Transform;
        var job = new Job { carSpawnPoint = hasSpawnPoint ? spawn : null };

        Hub.SelectJobCar(job, kind);

        var proxy = CommonGameplayFacade._playerSyncTransform.trs.Position;
        Assert.Equal(car, Hub.ActiveCar);
        if (hasSpawnPoint)
        {
            // The player's proxy is set one metre above the job's place along with the car.
            Assert.Equal((spawn.Position, spawn.Position + Vector3.Up), (car.Position, proxy));
            return;
        }

        // Without a place the truck stays at (7, 3, 7), while the taxi is reset to (0, 0.5, 0).
        Assert.Equal(kind == JobCar.Truck ? new Vector3(7, 3, 7) : new Vector3(0, 0.5f, 0), car.LocalPosition);
        Assert.NotEqual(spawn.Position + Vector3.Up, proxy);
    }

    [Fact]
    public void A_choice_closes_the_menu_and_rests_the_park_for_five_real_seconds()
    {
        using var game = Open();
        var (park, window) = (SceneObject.Create("Park logic"), SceneObject.Create("Window"));
        game.Add(new CarParking { _logic = park });
        game.Add(new CarsSelectionMenuUI { _window = window });
        game.Step();
        // At half speed a timer on the scaled clock would have counted about 2.5 seconds when the
        // park is due back, so the check at 5.1 would fail.
        Time.Scale = 0.5f;

        Hub.SelectCar(Hatchback, changeChildLocalPosition: true);
        Assert.False(park.Active || window.Active);
        game.Run(4.9f);
        Assert.False(park.Active);
        game.Run(0.2f);
        Assert.True(park.Active);
        // The pause ends for the park alone; the menu's window stays closed.
        Assert.False(window.Active);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_positive_brake_input_freezes_the_car(float input, bool stops)
    {
        using var game = Open();
        var brake = SceneObject.Create("Stop").Feedback(new FeedSetCarBreakInput { _to = input });
        // Played before the player sits in a car, the feedback must do no harm.
        brake.Play();
        var car = SitIn(Hatchback);
        game.Hold(Key.W, 2);

        brake.Play();
        game.Run(0.5f);

        Assert.Equal(stops, car.Speed < 0.1f);
    }

    [Fact]
    public void A_second_boost_restarts_the_time_and_a_boost_ends_on_its_own_car()
    {
        using var game = Open();
        var nitro = SceneObject.Create("Pad").Feedback(new FeedApplyNitroToCar());
        var car = SitIn(Hatchback);
        var (torque, speed) = (car.MaxTorque, car.MaxSpeed);

        nitro.Play();
        game.Run(3);
        nitro.Play();
        game.Run(4.8f);
        // This is 7.8 seconds after the first boost and 4.8 after the second, so the values are
        // doubled thanks to the restart.
        Assert.Equal((torque * 2, speed * 2), (car.MaxTorque, car.MaxSpeed));

        // The player changes cars before the boost runs out, and the end must still reset the
        // hatchback, which is no longer the active car.
        SitIn(Taxi);
        game.Run(0.4f);
        Assert.Equal((torque, speed), (car.MaxTorque, car.MaxSpeed));
    }

    [Fact]
    public void Crashes_are_heard_and_make_smoke_and_a_broken_car_is_whole_two_seconds_later()
    {
        using var game = Open();
        Yard.Block(new(0, 2, 80), new(30, 4, 2));
        var car = SitIn(Hatchback);
        var health = car.Object.First<CarHealth>()!;

        InputFeed.SetKey(Key.W, true);
        game.RunUntil(() => health._smoke.Active);
        InputFeed.SetKey(Key.W, false);
        Assert.Contains(game.Sounds, sound => sound.Clip == Clips.Crash);
        Assert.False(health._smoke2.Active);

        // An impulse as large as the whole damage allowance breaks the car at once, without
        // another crash.
        car.CollisionImpulse = health._maxDamage;
        game.Run(1.9f);
        Assert.True(health._smoke2.Active);
        game.Run(0.2f);
        Assert.Single(game.Sounds, sound => sound.Clip == Clips.Explosion);
        // The repair clears the damage and the smoke together, between 1.9 and 2.1 seconds after
        // the break.
        Assert.Equal((0, false), (health.currentDamage, health._smoke.Active));
    }

    [Fact]
    public void A_handbrake_slide_leaves_rubber_and_smoke_and_squeals_and_a_straight_run_does_not()
    {
        using var game = Open();
        var car = SitIn(Hatchback);
        var (wheels, tyres) = (car.Object.AllInChildren<TyreMarks>(), car.Object.First<CarSounds>()!._tyres);
        InputFeed.SetKey(Key.W, true);
        game.Run(3);
        // The straight run comes first as a control: wheels that always left marks would fail here
        // and not pass the slide by accident.
        Assert.DoesNotContain(wheels, wheel => wheel._mark.IsEmitting || wheel._smoke.IsEmitting);
        Assert.Equal(0, tyres.Volume);

        InputFeed.SetKey(Key.D, true);
        game.Hold(Key.Space, 0.8f);

        Assert.Contains(wheels, wheel => wheel._mark.IsEmitting && wheel._smoke.IsEmitting);
        Assert.True(tyres.IsPlaying && tyres.Volume > 0.3f);
        InputFeed.SetKey(Key.D, false);
        game.Run(3);
        Assert.DoesNotContain(wheels, wheel => wheel._mark.IsEmitting || wheel._smoke.IsEmitting);
    }

    [Theory]
    [InlineData(-12.5f, true)]
    [InlineData(-11.9f, false)]
    public void A_car_below_the_limit_is_brought_back(float height, bool isMoved)
    {
        using var game = Open();
        CommonGameplayFacade._gameData.carUnderGroundY = -12;
        var car = Fetch(Hatchback, new(0, height, 0));
        // Without gravity the car keeps its height; otherwise the one at -11.9 would soon fall
        // past the limit of -12 as well.
        car.Body.HasGravity = false;

        game.Step(30);

        Assert.Equal(isMoved, car.Transform.Position.DistanceTo(SafePlace) < 0.5f);
    }

    [Fact]
    public void A_camera_change_is_undone_and_one_still_pending_is_called_off()
    {
        using var game = Open();
        var camera = CommonGameplayFacade._carCamera;
        var usual = camera.Distance;
        var change = game.Add(new SetCarCameraOnEnableDisable { delay = 1, _distance = 20, _height = 9 });
        game.Run(1.1f);
        Assert.Equal((20, 9), (camera.Distance, camera.Height));

        // Reactivating undoes the first change and starts the delay of one second anew. Disabling
        // the component within that delay must call the pending change off, so the usual distance
        // is still there after 1.1 seconds.
        change.Object.Reactivate();
        change.Enabled = false;
        game.Run(1.1f);
        Assert.Equal(usual, camera.Distance);
    }

    /// <summary>
    /// At 30 degrees there is no torque. At a tilt of 40 it is 50 with a limit of 5 but 400 with a
    /// limit of -1, and its sign is against the roll.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 0)]
    [InlineData(40, 5, -50)]
    [InlineData(-40, -1, 400)]
    public void The_stabiliser_pushes_back_beyond_its_angle(float roll, float limit, float torque)
    {
        using var game = Yard.Open();
        // The twin gets the expected torque directly, so the two spins can be compared without
        // working out the crate's inertia. Both hang far above anything they could touch.
        var (tilted, twin) = (Yard.Crate(new(0, 50, 0), mass: 1000), Yard.Crate(new(9, 50, 0), mass: 1000));
        tilted.Rotation = Quaternion.FromEuler(0, 0, roll);
        tilted.Object.Add(new CarStabilizer { maxAllowedRotationToMulti = limit });
        twin.Twist(Vector3.Forward * torque);

        game.Step();

        Assert.Equal(twin.AngularVelocity.Z, tilted.AngularVelocity.Z, 4);
    }

    [Fact]
    public void A_pinned_car_hangs_where_it_was_whichever_way_it_flew_until_it_is_freed()
    {
        using var game = Open();
        var car = SitIn(Taxi, new(0, 9, 0));
        // The car is moving and spinning in the air when it is pinned, so speed, gravity or the
        // throttle could each carry it off.
        car.Body.Velocity = car.Body.AngularVelocity = new Vector3(3, 4, 5);

        CanMove(false);
        game.Hold(Key.W, 1);
        Assert.Equal(0, car.Transform.Position.DistanceTo(new Vector3(0, 9, 0)), 0.01f);

        CanMove(true);
        game.RunUntil(() => car.IsGrounded, limit: 3);

        static void CanMove(bool can) => SceneObject.Create("Pin")
            .Feedback(new FeedCurrentCarSetCanMove { _folderWithCars = Hub.Transform, _canMove = can }).Play();
    }

    [Fact]
    public void The_righting_impulse_rolls_a_body_about_its_own_nose()
    {
        using var game = Yard.Open();
        var (flipped, twin) = (Yard.Crate(new(0, 50, 0), mass: 1000), Yard.Crate(new(9, 50, 0), mass: 1000));
        // Yaw 90 turns the nose to +X, so a roll about the nose equals the twin's twist about the
        // world's X axis.
        flipped.Rotation = Quaternion.FromEuler(0, 90, 180);

        flipped.Object.Add(new CarSelfRighting { carRigidbody = flipped }).AddTorque();
        twin.Twist(Vector3.Right * 500, ForceKind.Impulse);
        game.Step();

        // The twin must really spin, or two bodies at rest would pass the comparison below.
        Assert.True(twin.AngularVelocity.X > 1);
        Assert.Equal(0, flipped.AngularVelocity.DistanceTo(twin.AngularVelocity), 0.01f);
    }
}
