/*
 * Checks how the player gets into, drives and leaves own cars and street cars. Each test opens a
 * Forecourt game, places cars around the character at the origin, and acts through the F key, the
 * touch controls or a direct call to SetCar. Results are read from the switcher, the cars' control
 * flags and the events recorded by the state machine. Where a street car is to be entered by key,
 * frames must run first until it has been offered.
 */
using Vesk.City.Driving;
using Vesk.Components.Damage;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.StreetLife;
using Vesk.Core.Events;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Engine.Input;
using static Vesk.City.Tests.Driving.Forecourt;

namespace Vesk.City.Tests.Driving;

public sealed class SwitchingTests
{
    private static GameStateMachine Events => CommonGameplayFacade._stateMachine;

    /// <summary>
    /// Both cars are within the reach of 4, the own one at 3.5 and the street car at 3, so distance
    /// alone would favour the street car in both cases. With the Taxi as own car that must not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(Taxi, false)] // a job car within reach wins
    [InlineData(Hatchback, true)]
    public void With_two_cars_in_reach_the_kind_of_the_own_one_decides(int own, bool takesTraffic)
    {
        using var game = Open();
        var (mine, theirs) = (Fetch(own, new(-3.5f, 0, 0)), TrafficCar(new(3, 0, 0)));
        // The nearest car is set by hand and kept by passing false below, so the choice is tested
        // without waiting for the search for cars.
        Switcher.nearestCarController = theirs;

        Switcher.SetCar(nullNearestCar: false);

        Assert.Equal((takesTraffic, !takesTraffic), (theirs.userControl.Enabled, mine.HasControl));
        // One entry counts as one PlayerEnterCar whichever car wins; PlayerEnterCarNPS comes on
        // top for the street car.
        Assert.Equal((1, takesTraffic), (Events.Count<PlayerEnterCar>(), Events.Was<PlayerEnterCarNPS>()));
    }

    /// <summary>
    /// The first row meets all conditions; each later row breaks one of them: distance, the
    /// stealable flag, or health at zero.
    /// </summary>
    [Theory]
    [InlineData(3, true, 100, true)]
    [InlineData(4.5f, true, 100, false)]
    [InlineData(3, false, 100, false)]
    [InlineData(3, true, 0, false)]
    public void Only_a_near_whole_stealable_car_is_offered(float metres, bool isStealable, float points, bool isOffered)
    {
        using var game = Open();
        var car = TrafficCar(new(metres, 0, 0));
        car.isStealable = isStealable;
        car.Object.Add(new Health { _maxPoints = 100, _destroyOnDeath = false }).CurrentPoints = points;

        game.Step(21);

        Assert.Equal(isOffered, game.Shows("Enter"));
    }

    [Fact]
    public void A_taken_car_stays_the_taken_one_past_other_cars_and_is_left_parked()
    {
        using var game = Open();
        // The own car starts at 6, out of reach, so the first F can only take the street car.
        var (taken, own) = (TrafficCar(new(3, 0, 0)), Fetch(Hatchback, new(-6, 0, 0)));
        TrafficCar(new(6, 0, 8));
        game.Step(21);

        game.Tap(Key.F);
        // Once the player is seated, the own car is put within reach, and the drive leads past
        // another street car at z = 8. Neither may replace the taken car.
        own.Place(new(-0.5f, 0, 0), Quaternion.Identity);
        game.Hold(Key.W, 2);
        game.StopCar();
        Assert.InRange(CommonGameplayFacade._playerSyncTransform.pos.Z, 8, 30);

        // Out and in again: the second tap must find the same car, not one of the others.
        game.Tap(Key.F);
        game.Tap(Key.F);
        Assert.Same(taken, Switcher.DrivenCar);

        game.Tap(Key.F);
        var left = taken.Transform.Position;
        // The character is set down 4 to the side of the car. Holding W afterwards must move the
        // character and not the parked car.
        Assert.InRange(OnFoot.Position.DistanceTo(left + new Vector3(4, 0, 0)), 0, 0.2f);
        game.Hold(Key.W, 1);
        Assert.InRange(taken.Transform.Position.DistanceTo(left), 0, 0.2f);
        // Four taps make two entries and two exits.
        Assert.Equal(2, Events.Count<PlayerExitCar>());
    }

    [Fact]
    public void Moving_from_a_taken_car_straight_into_the_own_one_lets_go_of_it()
    {
        using var game = Open();
        var taken = TrafficCar(new(3, 0, 0));
        game.Step(21);
        game.Tap(Key.F);

        // SitIn calls SetCar while the player still sits in the street car, so no exit by key
        // comes between the two.
        var own = SitIn(Taxi, new(-20, 0, 0));

        Assert.Equal((false, true), (taken.userControl.Enabled, own.HasControl));
    }

    /// <summary>
    /// The first choice is 4 to the car's right. A wall from x = 3 to 5 covers that spot; a fence
    /// from 2.4 to 2.6 leaves it free but cuts it off from the car. In both cases the character
    /// must come out 4 in front.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 4, 0)] // nothing in the way
    [InlineData(4, 2, 0, 4)] // inside a wall
    [InlineData(2.5f, 0.2f, 0, 4)] // behind a fence
    public void The_character_leaves_to_a_free_side(float wallX, float thickness, float x, float z)
    {
        using var game = Open();
        Yard.Block(new(wallX, 2, 0), new(thickness, 4, 30));
        SitIn(Hatchback);
        game.Run(0.5f);

        game.Tap(Key.F);

        Assert.InRange(OnFoot.Position.DistanceTo(new Vector3(x, 0, z)), 0, 0.15f);
    }

    [Fact]
    public void The_on_screen_controls_drive_and_a_pedal_held_while_leaving_does_not_stick()
    {
        using var game = Open();
        var car = SitIn(Hatchback);
        game.Step();

        // The touch lasts until the block ends, so F is tapped with the pedal still down and the
        // release comes when the player is already on foot.
        using (game.Touch("Gas"))
        {
            game.Press("Right", 1);
            Assert.True(car.Speed > 4 && car.Transform.Forward.X > 0.3f);
            // Speed is in metres per second and the display in km/h, hence 3.6; the margin of 2
            // allows for whole numbers and a lagging display.
            Assert.InRange(int.Parse(game.TextOf("Speedometer/Speedometer")) - car.Speed * 3.6f, -2, 2);
            game.Tap(Key.F);
        }

        game.Run(1);
        Switcher.SetCar(nullNearestCar: true);
        game.Run(1);
        // Nothing is pressed after the second entry, so any speed here would come from a pedal
        // that stayed down.
        Assert.InRange(car.Speed, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Car_and_camera_move_evenly_between_physics_steps(int framesPerSecond)
    {
        using var game = Open();
        game.FrameTime = 1f / framesPerSecond;
        var car = SitIn(Hatchback, new(0, 0, -500));
        InputFeed.SetKey(Key.W, true);
        // W stays down to the end. After 15 seconds the speed should be steady enough for speed
        // times frame time to predict each frame's move within 1%.
        game.Run(15);

        // Drawn at its last step, a car would move 0, 1 or 2 steps' worth in a frame.
        var camera = CommonGameplayFacade._mainCameraTrs;
        for (var frame = 0; frame < 30; frame++)
        {
            var before = (Car: car.Transform.Position, Camera: camera.Position);
            game.Step();
            var even = car.Speed * game.FrameTime;
            Assert.InRange(car.Transform.Position.DistanceTo(before.Car) / even, 0.99f, 1.01f);
            Assert.InRange(camera.Position.DistanceTo(before.Camera) / even, 0.99f, 1.01f);
        }

        // Steady driving must not allocate memory.
        Assert.Equal(0, game.AllocatedOver(60));
    }

    [Fact]
    public void A_car_that_was_wrecked_since_it_was_offered_is_not_entered()
    {
        using var game = Open();
        Fetch(Hatchback, new(-50, 0, 0));
        var health = TrafficCar(new(3, 0, 0)).Object.Add(new Health { _maxPoints = 100, _destroyOnDeath = false });
        game.RunUntil(() => game.Shows("Enter"));

        // No frame runs between the wreck and the key, so the prompt may still be up; entering has
        // to check the health itself.
        health.CurrentPoints = 0;
        game.Tap(Key.F);

        Assert.False(Switcher.IsInCar);
    }

    /// <summary>
    /// The two cars come from one template, so the Player marker must go on the taken instance
    /// alone and come off again on leaving.
    /// </summary>
    [Fact]
    public void A_zone_that_waits_for_the_player_answers_to_a_street_car_only_while_that_is_taken()
    {
        using var game = Open();
        var template = new TrafficCars().Liveried(JobVehicles.Taxi);
        var taken = SmartPool.Create(template, new Vector3(3, 0, 0), Quaternion.Identity);
        var other = SmartPool.Create(template, new Vector3(30, 0, 0), Quaternion.Identity);
        // The ring lies straight ahead of the first car, from z = 9 to 15, and hides itself when
        // something marked as Player touches it.
        var ring = Yard.At("Ring", new(3, 0, 12)).Trigger(radius: 3);
        ring.OnTouch(Markers.Player, Switching.Hide(ring));
        game.RunUntil(() => game.Shows("Enter"));

        game.Tap(Key.F);
        game.Hold(Key.W, 3);
        Assert.False(ring.Active || other.Is(Markers.Player));

        game.Tap(Key.F);
        Assert.False(taken.Is(Markers.Player));
    }

    [Fact]
    public void A_car_that_dies_under_the_player_sets_the_player_down_first()
    {
        using var game = Open();
        var template = new TrafficCars().Liveried(JobVehicles.Taxi);
        var car = SmartPool.Create(template, new Vector3(3, 0, 0), Quaternion.Identity);
        game.RunUntil(() => game.Shows("Enter"));
        game.Tap(Key.F);
        Assert.NotNull(Switcher.TakenCar);

        car.First<Health>()!.ApplyDamage(car, 1000);
        // The car goes inactive some time after the fatal damage. A player still seated by then
        // would vanish with it.
        game.RunUntil(() => !car.Active);

        Assert.True(!Switcher.IsInCar && OnFoot.Object.Active);
    }
}
