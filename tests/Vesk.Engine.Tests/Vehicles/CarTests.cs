/*
 * Drives a simulated car round a test yard and measures how it accelerates, steers, slides,
 * collides and frees itself, then how the chase camera follows it. Each test opens its own yard
 * and gets its car from Driven, at the origin and heading along +Z, with obstacles placed by
 * coordinates from there. Keys set through InputFeed stay down until they are cleared, while
 * game.Hold presses one for a given time. Most outcomes are ranges, since they come from a physics
 * simulation.
 */
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.Engine.Tests.Vehicles;

public class CarTests
{
    /// <summary>
    /// Layer numbers. A block's layer and the camera's masks must use the same one, or the camera
    /// treats the block as an ordinary wall.
    /// </summary>
    private const int Awnings = 17;
    private const int Trunks = 3;

    /// <summary>
    /// Steps of 50 and 30 a second; the handling has to stay within the same bounds at both.
    /// </summary>
    public static TheoryData<float> Steps => [0.02f, 1 / 30f];

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_saloon_reaches_100_in_five_to_nine_seconds_brakes_straight_and_reverses(float step)
    {
        using var game = Yard.Open(step);
        var car = Driven(game);

        InputFeed.SetKey(Key.W, true);
        game.RunUntil(() => car.Speed > 100 / 3.6f);
        // Speeds are in metres per second, so 100 km/h is 27.8. The clock serves as the sprint
        // time and includes the two steps that Driven takes.
        Assert.InRange(Time.Now, 5, 9);
        Assert.True(car.Gear >= 2 && car.EngineSpeed > 4000);

        var braked = car.Body.Position;
        InputFeed.SetKey(Key.W, false);
        Pedals.Brake = 1;
        game.RunUntil(() => car.Speed <= 0);
        // From 27.8 m/s, stopping in 25 to 45 m means slowing by roughly 15 down to 8.6 m/s² on
        // average.
        Assert.InRange(car.Body.Position.Z - braked.Z, 25, 45);
        Assert.Equal(0, car.Body.Position.X, 0.1f);
        Assert.Equal(0, car.Transform.Forward.X, 0.005f);

        // The brake is still pressed: held on past standstill, it drives the car backwards.
        game.Run(2);
        Assert.True(car.Speed < -4);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void It_takes_a_street_corner_at_40_on_all_its_wheels_and_straightens_by_itself(float step)
    {
        using var game = Yard.Open(step);
        var car = Driven(game, 40 / 3.6f);

        InputFeed.SetKey(Key.D, true);
        // Forward.Z falls to zero once the car has turned a quarter circle. The 3 seconds keep a
        // car that fails to turn from looping for ever.
        while (car.Transform.Forward.Z > 0 && Time.Now < 3)
        {
            // Pressing W just while below 40 km/h holds the speed through the bend.
            InputFeed.SetKey(Key.W, car.Speed < 40 / 3.6f);
            game.Step();
            // A wheel off the ground has a null Ground, and null > 500 is false, so lifting a
            // wheel fails here too.
            Assert.All(car.Wheels, wheel => Assert.True(wheel.Ground?.Load > 500));
        }

        // A quarter circle ends one radius ahead and one radius to the side, so both ranges bound
        // the turning circle.
        Assert.InRange(car.Body.Position.Z, 6, 11);
        Assert.InRange(car.Body.Position.X, 6, 11);
        InputFeed.SetKey(Key.D, false);
        game.Run(0.5f);
        Assert.Equal(0, car.Body.AngularVelocity.Y, 0.02f);
    }

    [Fact]
    public void A_steering_key_winds_the_wheel_on_turns_less_at_speed_and_lets_it_come_back()
    {
        var fullLock = new List<float>();
        // The slow run must come first, as fullLock is read by index below. Each game is closed
        // before the next one opens.
        foreach (var speed in (float[])[5, 25])
        {
            using var game = Yard.Open();
            var car = Driven(game, speed);

            InputFeed.SetKey(Key.D, true);
            game.Run(0.1f);
            Assert.InRange(car.Steer, 0.2f, 0.6f); // a tap is a nudge
            game.Run(0.6f);
            Assert.Equal(1, car.Steer);
            // The wheels need not share one angle, so the one turned furthest stands for the lock;
            // D turns them to the positive side.
            fullLock.Add(car.Wheels.Max(wheel => wheel.SteerAngle));

            InputFeed.SetKey(Key.D, false);
            game.Run(0.2f);
            Assert.Equal(0, car.Steer);
        }

        Assert.True(fullLock[1] < fullLock[0] / 3, $"Full lock is {fullLock[0]}° at 5 m/s, {fullLock[1]}° at 25.");
    }

    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(1 / 30f, 0)]
    [InlineData(1 / 30f, 25)]
    public void It_mounts_a_kerb_without_a_dent_or_a_leap(float step, float speed)
    {
        using var game = Yard.Open(step);
        // The kerb's top is at 0.06 + 0.12 / 2 = 0.12 and its edge about 3 m ahead. The one degree
        // of yaw makes the front wheels meet it one after the other.
        Yard.Block(new Vector3(0, 0.06f, 103), new Vector3(40, 0.12f, 200), Quaternion.FromYaw(1));
        var car = Driven(game, speed);

        InputFeed.SetKey(Key.W, true);
        while (Time.Now < 3)
        {
            game.Step();
            // Checked after each step, because a short leap or dip would not show in the final
            // height.
            Assert.InRange(car.Body.Position.Y, -0.02f, 0.16f);
        }

        Assert.Equal(0.12f, car.Body.Position.Y, 0.02f);
        Assert.True(car.Speed > 12);
        Assert.Equal(0, car.CollisionImpulse);
    }

    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(1 / 30f, 0)]
    [InlineData(1 / 30f, 60)]
    public void It_stands_still_on_a_slope_with_the_handbrake(float step, float yaw)
    {
        using var game = Yard.Open(step);
        var slope = Quaternion.FromEuler(-18, 0, 0);
        Yard.Block(Vector3.Up * 20, new Vector3(60, 1, 60), slope);
        var car = Driven(game);
        // A sleeping body would stand still whatever its tyres do, so it is kept awake to make the
        // handbrake do the holding.
        car.Body.SleepThreshold = 0;
        // The slab is 1 thick and tilted by 18°, so its surface is 0.5 / cos 18° = 0.526 above its
        // centre; 20.55 sets the car down just over it.
        car.Place(Vector3.Up * 20.55f, slope * Quaternion.FromYaw(yaw));
        InputFeed.SetKey(Key.Space, true);
        game.Run(2);
        // Taken after two seconds, so that settling on the springs does not count as creeping.
        var rest = car.Body.Position;

        game.Run(10);
        Assert.InRange(Vector3.Distance(rest, car.Body.Position), 0, 0.03f);

        InputFeed.SetKey(Key.Space, false);
        game.Run(3);
        // Rolling back is expected when the nose points straight uphill; at 60° the car stands
        // largely across the slope.
        if (yaw == 0) Assert.True(car.Speed < -1);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_handbrake_slides_it_round_without_a_spin(float step)
    {
        using var game = Yard.Open(step);
        var car = Driven(game, 20);
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(Key.D, true);

        game.Hold(Key.Space, 0.8f);
        // The angle between where the car points and where it moves: enough for a real slide, too
        // little for a spin.
        Assert.InRange(Vector3.Angle(car.Transform.Forward, car.Body.Velocity), 20, 45);
        Assert.True(car.Skid > 0.5f);

        InputFeed.SetKey(Key.D, false);
        game.Run(1.5f);
        // W is still down. With the steering released the car must catch itself, pointing
        // somewhere near a right angle from its start and with no skid left.
        Assert.InRange(car.Transform.Euler.Y, 55, 120);
        Assert.True(car.Speed > 12 && car.Skid == 0);
    }

    [Theory]
    [InlineData(20, 19, 26)]
    [InlineData(90, -1, 1)]
    public void It_glances_off_a_wall_or_stops_at_it_and_counts_the_blow(float angle, float least, float most)
    {
        using var game = Yard.Open();
        // The wall crosses the car's path 15 m ahead, which takes about 0.75 s at 20 m/s. At 20°
        // the car slides along it and keeps its speed; at 90° it meets it head on.
        Yard.Block(new Vector3(0, 2, 15), new Vector3(0.3f, 4, 200), Quaternion.FromYaw(angle));
        var car = Driven(game, 20);

        game.Hold(Key.W, 1.5f);

        Assert.InRange(car.Speed, least, most);
        Assert.InRange(car.CollisionImpulse, 3, 32);
        car.Repair();
        Assert.Equal(0, car.CollisionImpulse);
    }

    [Theory]
    [InlineData(180)]
    [InlineData(90)]
    public void It_does_not_stay_on_its_roof_or_side(float roll)
    {
        using var game = Yard.Open();
        var car = Driven(game);
        car.Place(Vector3.Up * 1.6f, Quaternion.FromEuler(0, 30, roll));

        game.Run(3.5f);

        // No key is pressed, so the car has to right itself. An Up.Y of 0.99 is about 8° from
        // upright.
        Assert.True(car.IsGrounded && car.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void It_gets_off_a_block_that_holds_its_wheels_in_the_air()
    {
        using var game = Yard.Open();
        var car = Driven(game);
        // The block goes in after Driven, which puts the car down on this very spot. Its top is at
        // 0.6, and the car is then placed over it.
        Yard.Block(Vector3.Up * 0.3f, new Vector3(1.2f, 0.6f, 2));
        car.Place(Vector3.Up * 0.32f, Quaternion.Identity);

        game.Hold(Key.W, 5);

        Assert.True(car.Body.Position.Z > 10);
    }

    [Theory]
    [InlineData(20, Key.A, Key.D)]
    [InlineData(-20, Key.D, Key.A)]
    public void Wedged_askew_between_a_wall_and_a_planter_it_turns_its_way_out(float wall, Key outward, Key inward)
    {
        using var game = Yard.Open();
        // The wall's near face is about 2.1 m ahead of the origin and the planter's 2.15 m behind,
        // so the car has little room either way. The second case mirrors the first.
        Yard.Block(new Vector3(0, 2, 2.65f), new Vector3(30, 4, 1), Quaternion.FromYaw(wall));
        Yard.Block(new Vector3(MathF.Sign(wall) * 0.6f, 0.275f, -3.45f), new Vector3(2.6f, 0.55f, 2.6f));
        var car = Driven(game);
        game.Run(0.5f);
        var wedged = (car.Body.Position, car.Transform.Euler.Y);

        // Backing into the planter with the wheel turned swings the nose round, where a real car would stay put.
        Hold([Key.S, inward], 3);
        Assert.InRange(MathF.Abs(Scalar.AngleBetween(wedged.Y, car.Transform.Euler.Y)), 25, 90);

        // Back to the noted pose, so that driving out forwards is tried from the same wedge and
        // not from where reversing left the car.
        car.Place(wedged.Position, Quaternion.FromYaw(wedged.Y));
        game.Run(0.5f);
        Hold([Key.W, outward], 4);
        Assert.True(Vector3.Distance(wedged.Position, car.Body.Position) > 6, $"Still wedged at {car.Body.Position}");

        // Holds several keys at once, which the pedal and the steering need here, and lets them go
        // before the next attempt.
        void Hold(Key[] keys, float seconds)
        {
            foreach (var key in keys) InputFeed.SetKey(key, true);
            game.Run(seconds);
            foreach (var key in keys) InputFeed.SetKey(key, false);
        }
    }

    [Theory]
    [InlineData("trunk", 0, Key.A)]
    [InlineData("trunk", 0, Key.D)]
    [InlineData("post", 0.6f, Key.A)]
    [InlineData("corner", 0.6f, Key.A)]
    [InlineData("corner", -0.6f, Key.D)]
    public void Nosed_against_a_trunk_a_post_or_a_corner_it_edges_round_the_way_it_is_steered(
        string obstacle, float across, Key steer)
    {
        using var game = Yard.Open();

        // A point just inside the obstacle, which no part of the car may reach.
        var inside = obstacle switch
        {
            "trunk" => Pole(0.3f),
            "post" => Pole(0.1f),
            _ => Corner(),
        };
        var car = Driven(game);
        game.Hold(Key.W, 1.5f);
        // The pose after pushing straight ahead for 1.5 s; both the distance gained and the
        // direction of the turn are measured from it.
        var (wedged, yaw) = (car.Body.Position, car.Transform.Euler.Y);
        Assert.InRange(wedged.Z, 0.8f, 1.2f);

        // Steering away, a player expects to be under way within a second or two: round the thing, not through it.
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(steer, true);
        var found = new Collider?[4];
        for (var until = Time.Now + 1.5f; Time.Now < until;)
        {
            game.Step();
            // Looked up after each step, so that a car passing through the obstacle is caught on
            // the way and not just at the end.
            var count = Overlaps.Sphere(inside, 0.05f, found);
            Assert.DoesNotContain(found[..count], collider => collider!.Body == car.Body);
        }

        Assert.True(Vector3.Distance(wedged, car.Body.Position) > 1.5f, $"Still wedged at {car.Body.Position}");
        // D has to increase the yaw and A to decrease it, so escaping by the wrong side fails.
        Assert.Equal(steer == Key.D, Scalar.AngleBetween(yaw, car.Transform.Euler.Y) > 0);

        Vector3 Pole(float radius)
        {
            // The centre is set back by the radius, so the near side is at 3.2 whatever the
            // thickness.
            Yard.At("Pole", new Vector3(across, 0, 3.2f + radius))
                .Add(new CapsuleCollider { Radius = radius, Height = 4, Centre = Vector3.Up * 2 });
            return new Vector3(across, 0.8f, 3.2f + radius);
        }

        // A wall ahead and off to one side, with its corner before the nose.
        Vector3 Corner()
        {
            var side = MathF.Sign(across);
            // Ten wide and shifted by five, the wall has its inner side at across and its front at
            // 8.2 - 5 = 3.2. The point returned is 0.3 in from both.
            Yard.Block(new Vector3(across + side * 5, 1, 8.2f), new Vector3(10, 2, 10));
            return new Vector3(across + side * 0.3f, 0.8f, 3.5f);
        }
    }

    [Fact]
    public void Nitro_passes_the_usual_top_speed_and_runs_out_and_a_car_without_control_halts()
    {
        using var game = Yard.Open();
        var car = Driven(game, 37);
        (car.Nitro, car.Turbo, car.UsesNitro, car.MaxSpeed) = (10, 10, true, car.maxspeedFromStart * 2);

        game.Hold(Key.W, 5.1f);
        Assert.True(car.Speed > 60);
        // The flag was set above and nothing here clears it, so the car itself must drop it when
        // the nitro is spent.
        Assert.False(car.UsesNitro);

        car.HasControl = false;
        // W is held all the while and must have no effect: the car has to roll out and fall
        // asleep.
        game.Hold(Key.W, 10);
        Assert.True(car.Body.IsAsleep);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    public void The_chase_camera_takes_up_the_driven_car_and_moves_evenly(float frame)
    {
        using var game = Yard.Open();
        game.FrameTime = frame;
        var camera = game.Add(new ChaseCamera());
        var car = Driven(game, 37);
        InputFeed.SetKey(Key.W, true);
        game.Run(5);

        for (var i = 0; i < 30; i++)
        {
            var before = camera.Transform.Position;
            game.Step();
            // The camera must advance by just what the car covers in a frame, 0.62 m at 37 m/s and
            // 60 frames a second; an uneven follow would break the 1 cm tolerance.
            Assert.Equal(car.Speed * frame, camera.Transform.Position.Z - before.Z, 0.01f);
        }

        Assert.InRange(car.Transform.Position.Z - camera.Transform.Position.Z, camera.Distance, camera.Distance * 1.3f);
    }

    [Fact]
    public void The_chase_camera_stays_in_front_of_a_wall()
    {
        using var game = Yard.Open();
        var camera = game.Add(new ChaseCamera());
        Yard.Block(new Vector3(0, 5, -4), new Vector3(20, 10, 1));
        Driven(game);

        // The wall's near face is at -4 + 0.5 = -3.5, so the camera keeps 0.3 to 0.5 off it. No
        // time is run after Driven, so it must be there from the first steps.
        Assert.InRange(camera.Transform.Position.Z, -3.2f, -3);
        Assert.True(camera.Transform.Position.Y > camera.Height, "It looks over the car, not through it.");
    }

    [Theory]
    [InlineData(3.5f)]
    [InlineData(2.5f)] // so near that the camera would climb over the car, and into the awning
    public void Under_an_awning_on_a_wall_the_chase_camera_stays_as_far_back_and_keeps_below_it(float wall)
    {
        using var game = Yard.Open();
        var camera = game.Add(new ChaseCamera { Blockers = ~LayerMask.Of(Awnings), Canopies = LayerMask.Of(Awnings) });
        Yard.Block(new Vector3(0, 5, -wall - 0.5f), new Vector3(20, 10, 1));
        Yard.Block(new Vector3(0, 3, 0.65f - wall), new Vector3(20, 0.8f, 1.3f)).Object.Layer = Awnings;
        Driven(game);
        game.Run(1);

        // The wall's face is at -wall, which leaves 0.35 between it and the camera. The awning's
        // underside is at 3 - 0.4 = 2.6, and the camera stays 0.3 below that.
        Assert.Equal(0.35f - wall, camera.Transform.Position.Z, 0.05f);
        Assert.InRange(camera.Transform.Position.Y, 1.5f, 2.6f - 0.3f);
    }

    [Theory]
    [InlineData(2.9f, 0, 2.4f)] // a car's camera ducks under it
    [InlineData(4.6f, 3.65f, 5)] // a van's would have to come down too far, so it keeps above
    public void An_awning_over_the_way_to_the_car_is_ducked_under_or_looked_over_but_never_entered(
        float height, float lowest, float highest)
    {
        using var game = Yard.Open();
        var camera = game.Add(new ChaseCamera
        {
            Height = height,
            Blockers = ~LayerMask.Of(Awnings),
            Canopies = LayerMask.Of(Awnings),
        });
        // It fills heights 2.5 to 3.3, from 4 to 8 m behind the origin. With 0.3 of clearance the
        // camera must be below 2.2 or above 3.6.
        Yard.Block(new Vector3(0, 2.9f, -6), new Vector3(20, 0.8f, 4)).Object.Layer = Awnings;
        Driven(game);
        game.Run(1);

        Assert.InRange(camera.Transform.Position.Y, lowest, highest);
        // Room for one collider is enough, as any count but zero fails.
        Assert.Equal(0, Overlaps.Sphere(camera.Transform.Position, 0.3f, new Collider?[1], LayerMask.Of(Awnings)));
    }

    [Theory]
    [InlineData(-3.5f, -6.5f)] // between the car and the camera, where a wall would bring the camera in
    [InlineData(-6.5f, -5.85f)] // where the camera would be
    public void The_chase_camera_looks_past_a_trunk_but_never_goes_into_one(float trunk, float kept)
    {
        using var game = Yard.Open();
        var camera = game.Add(new ChaseCamera { Blockers = ~LayerMask.Of(Trunks), Solids = LayerMask.Of(Trunks) });
        Yard.Block(new Vector3(0, 3, trunk), new Vector3(0.6f, 6, 0.6f)).Object.Layer = Trunks;
        Driven(game);
        game.Run(1);

        // With the trunk at -3.5 the camera keeps its distance. With it at -6.5 the near side is
        // at -6.2, and the camera stops 0.35 short of that.
        Assert.Equal(kept, camera.Transform.Position.Z, 0.1f);
        Assert.Equal(0, Overlaps.Sphere(camera.Transform.Position, 0.3f, new Collider?[1], LayerMask.Of(Trunks)));
    }

    [Fact]
    public void A_steady_street_allocates_nothing()
    {
        using var game = Yard.Open();
        // Moved aside so that the car circles clear of the trigger at the origin.
        Driven(game).Body.Position = Vector3.Right * 50;
        game.Add(new ChaseCamera());
        Yard.Block(Vector3.Zero, new Vector3(6)).IsTrigger = true;
        // The walker stands inside the trigger and is kept awake, so that their overlap goes on
        // being handled during the measurement.
        Yard.Walker(Vector3.Zero).SleepThreshold = 0;
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(Key.D, true);
        // Lets one-time allocations from starting up pass before counting begins.
        game.Run(3);

        Assert.Equal(0, game.AllocatedOver(200));
    }

    /// <summary>
    /// Speed is set after the two steps, so a test starts at just that speed. Obstacles that
    /// overlap the origin must be added after this call.
    /// </summary>
    private static PlayerCar Driven(TestGame game, float speed = 0)
    {
        var car = Yard.Saloon(new PlayerCar { HasControl = true }, Vector3.Zero);
        game.Step(2);
        car.Speed = speed;
        return car;
    }
}
