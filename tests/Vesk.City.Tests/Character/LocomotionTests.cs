/*
 * Drives the player's character through keys, stick, buttons and walls in a launched on-foot
 * scene, and compares its velocity, position and camera with worked-out numbers. Most tests set an
 * input, run the game for a fixed time and then read CharacterLocomotion through Legs, which finds
 * it on the stage at each use. Extra scenery such as a ramp or a wall is handed to the launch, so
 * that it stands before the first frame. The last test has no on-foot player and uses a bare
 * PlayerMovement instead.
 */
using Vesk.City.Cargo;
using Vesk.City.Character;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;

namespace Vesk.City.Tests.Character;

public sealed class LocomotionTests
{
    private static CharacterLocomotion Legs => Stage.First<CharacterLocomotion>()!;

    /// <summary>
    /// The base pace is 3. A diagonal keeps that length, 3 / √2 = 2.12 on each axis, and sprinting
    /// makes it 3 * 4 = 12. Of two opposite keys the result follows S over W and D over A; they do
    /// not cancel out.
    /// </summary>
    [Theory]
    [InlineData(0, 3, Key.W)]
    [InlineData(0, 3, Key.Up)]
    [InlineData(0, -3, Key.W, Key.S)]
    [InlineData(3, 0, Key.A, Key.D)]
    [InlineData(2.12f, 2.12f, Key.W, Key.D)]
    [InlineData(0, 12, Key.W, Key.RightShift)]
    public void Keys_set_the_pace_and_letting_go_stops_it(float x, float z, params Key[] keys)
    {
        using var game = TestGame.LaunchOnFoot();
        foreach (var key in keys) InputFeed.SetKey(key, true);

        game.Run(1);
        Assert.Equal(0, Vector3.Distance(new(x, 0, z), Legs.Velocity), 0.05f);
        // Steady walking must not allocate, since this runs in every frame.
        Assert.Equal(0, game.AllocatedOver(2));

        // Holding the keys for no time at all ends with their release, and 0.6 seconds must be
        // enough to come to rest.
        game.Hold(keys, 0);
        game.Run(0.6f);
        Assert.Equal(0, Legs.Velocity.Length(), 0.05f);
    }

    [Fact]
    public void The_stick_the_sprint_button_and_a_box_each_scale_the_pace()
    {
        using var game = TestGame.LaunchOnFoot();
        using var stick = game.Tilt("Move", new Vector2(0, 0.6f));
        using var sprint = game.Touch("Sprint");
        CommonGameplayFacade._characterCarryAbility.StartCarryBox(new Box { movementSpeedFactor = 0.5f });

        game.Run(1);

        // The factors multiply: pace 3, stick at 0.6, sprint 4 and box 0.5 make 3.6.
        Assert.Equal(3 * 0.6f * 4 * 0.5f, Legs.Velocity.Z, 0.05f);
    }

    [Fact]
    public void A_jump_is_neither_steered_nor_repeated_until_its_time_is_up()
    {
        using var game = TestGame.LaunchOnFoot();
        var jumps = 0;
        Legs.OnJump += () => jumps++;

        game.Tap(Key.Space);
        game.Hold(Key.W, 0.45f);
        // The height is rounded to quarters, so anything near 1.25 passes, but Z must be exactly
        // 0: W was held through the air and had no effect.
        Assert.Equal((1.25, 0), (Math.Round(game.Character.Position.Y * 4) / 4, game.Character.Position.Z));

        game.RunUntil(() => Legs.IsGrounded);
        // Being on the ground is not enough for another jump: this tap at the moment of landing is
        // ignored, and 0.2 seconds later the button works.
        game.Tap(Key.Space);
        Assert.Equal(1, jumps);

        game.Run(0.2f);
        game.Click("Jump");
        Assert.Equal(2, jumps);
    }

    /// <summary>
    /// The limit is the dot product of the ground's normal with up, not an angle in spite of the
    /// field's name. At 30 degrees it is cos 30 = 0.87, which passes 0.8 and fails 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(0.9f, 0)]
    public void A_slope_steeper_than_the_limit_allows_no_jump(float leastUpDot, int jumps)
    {
        var ramp = Quaternion.FromEuler(0, 0, 30);
        // The box is one unit thick and shifted down by half, so its upper face runs through the
        // ramp's origin at x = 30.
        using var game = TestGame.LaunchOnFoot((scene, _) => scene.Root("Ramp", new(30, 0, 0), ramp)
            .OnLayer(Layers.Ground).Solid(new Vector3(40, 1, 10), Vector3.Down / 2));
        var jumped = 0;
        Legs.OnJump += () => jumped++;
        Legs._groundingMinSlopeAngle = leastUpDot;

        // Three metres up the slope, clear of the floor.
        var normal = ramp * Vector3.Up;
        // The sign of normal.X picks the rising side whichever way the ramp leans. The height is 3
        // * tan 30 = 1.73, plus 0.05 so that the character starts just above the surface.
        game.Character.Position = new(30 - MathF.Sign(normal.X) * 3, MathF.Abs(normal.X / normal.Y) * 3 + 0.05f, 0);
        game.Run(0.3f);
        // This holds for both limits, so a refused jump is due to the slope and not to being in
        // the air.
        Assert.True(Legs.IsGrounded);

        game.Tap(Key.Space);

        Assert.Equal(jumps, jumped);
    }

    [Fact]
    public void Dragging_turns_the_body_and_pitches_the_view_no_further_than_eighty_degrees()
    {
        using var game = TestGame.LaunchOnFoot();
        var pivot = Stage.Named("Look pivot")!.Transform;

        game.TurnTo(Vector3.Right);
        using (game.Tilt("Look", -Vector2.UnitY)) game.Run(2);
        // Walking with the view fully pitched must still go straight along X, so the pitch stays
        // out of the direction of movement.
        game.Hold(Key.W, 1);

        Assert.Equal(80, pivot.Euler.X, 0.01f);
        Assert.Equal(1, game.Character.Position.Normalized.X, 0.001f);
    }

    [Fact]
    public void A_moving_platform_carries_the_character_along()
    {
        using var game = TestGame.LaunchOnFoot();
        var platform = SceneObject.Create("Platform").Solid(new Vector3(8, 0.2f, 8), Vector3.Up * 0.1f)
            .Add(new Body { IsKinematic = true });
        // The platform's top is at 0.1 + 0.1 = 0.2, and the character starts a little above it.
        game.Character.Position = Vector3.Up * 0.25f;
        // With a frame as long as a physics step, each move of the platform gets one step: 100 *
        // 0.05 = 5 metres in all.
        game.FrameTime = Time.Step;

        for (var step = 1; step <= 100; step++)
        {
            platform.MoveTo(Vector3.Right * (step * 0.05f));
            game.Step();
        }

        Assert.Equal(5, game.Character.Position.X, 0.3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(75)]
    public void Backing_into_a_wall_keeps_the_whole_picture_in_front_of_it(float yaw)
    {
        // This is the Z of the wall's near face: the box is 2 deep and its centre lies 1 behind
        // it.
        const float wall = -2;
        using var game = TestGame.LaunchOnFoot((scene, _) =>
            scene.Root("Wall").OnLayer(Layers.Buildings).Solid(new Vector3(100, 20, 2), new(0, 0, wall - 1)));
        game.TurnTo(Quaternion.FromYaw(yaw) * Vector3.Forward);
        InputFeed.SetKey(Key.S, true);
        InputFeed.SetKey(Key.LeftShift, true);
        var camera = Camera.Main!;

        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // The four corners of the near plane are checked, because at a slanting yaw a corner
            // can enter the wall while the middle is still in front of it.
            foreach (var (x, y) in ((int, int)[])[(0, 0), (1, 0), (0, 1), (1, 1)])
            {
                var corner = camera.ToWorld(new Vector3(x * Screen.Width, y * Screen.Height, camera.Near));
                Assert.True(corner.Z > wall, $"The picture's corner is at {corner} in frame {frame}.");
            }
        }
    }

    [Fact]
    public void A_wall_that_pushes_the_camera_into_the_head_hides_the_character_until_it_steps_away()
    {
        // The wall's near face is at z = -3, which leaves the camera too little room once the
        // character has backed up to it.
        using var game = TestGame.LaunchOnFoot((scene, _) =>
            scene.Root("Wall").OnLayer(Layers.Buildings).Solid(new Vector3(100, 20, 2), new(0, 0, -4)));
        var figure = game.Character.Object.AllInChildren<Renderer>();
        Assert.All(figure, renderer => Assert.True(renderer.Enabled));

        game.Hold([Key.S], 2);
        game.Step();
        var head = game.Character.Position + Vector3.Up * 1.75f;
        Assert.InRange(Camera.Main!.Transform.Position.DistanceTo(head), 0, 0.7f);
        Assert.All(figure, renderer => Assert.False(renderer.Enabled));

        game.Hold([Key.W], 1);
        game.Step();
        Assert.All(figure, renderer => Assert.True(renderer.Enabled));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Character_and_camera_move_the_same_distance_in_every_frame(int framesPerSecond)
    {
        using var game = TestGame.LaunchOnFoot();
        game.FrameTime = 1f / framesPerSecond;
        InputFeed.SetKey(Key.W, true);
        // The pace must be steady before measuring. A frame then covers 3 / 60 = 0.05 or 3 / 30 =
        // 0.1 metres, and a tolerance of a millimetre shows up any stutter between physics steps
        // and frames.
        game.Run(2);

        for (var frame = 0; frame < 12; frame++)
        {
            var (character, camera) = (game.Character.Position.Z, Camera.Main!.Transform.Position.Z);
            game.Step();
            Assert.Equal(3 * game.FrameTime, game.Character.Position.Z - character, 0.001f);
            Assert.Equal(3 * game.FrameTime, Camera.Main.Transform.Position.Z - camera, 0.001f);
        }
    }

    [Fact]
    public void Whoever_walks_off_the_edge_is_back_at_the_nearest_safe_place()
    {
        using var game = TestGame.LaunchOnFoot();

        // From x = 99 the character walks about 2 metres further and over the edge. It must come
        // back at x = 90, not at the start.
        game.WalkTo(new Vector3(99, 0, 0));
        game.Hold(Key.D, 0.7f);
        game.Run(1.5f);

        Assert.Equal(0, Vector3.Distance(new(90, 0, 0), game.Character.Position), 0.1f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void Only_a_moving_car_hurts_and_the_glow_of_the_hit_goes_out(float speed, bool hurts)
    {
        using var game = TestGame.LaunchOnFoot();
        var health = game.Character.Object.First<Health>()!;
        // The car's near end is at z = 2 and the sprint covers up to 4.2 metres, so the two meet
        // even when the car stands still. That case shows that touching a car is harmless in
        // itself.
        var car = SceneObject.Create("Car").OnLayer(Layers.TrafficCars).Solid(new Vector3(2, 1, 4), new(0, 0.9f, 4))
            .Add(new Body { Mass = 1200, HasGravity = false });
        car.Velocity = Vector3.Back * speed;
        var figure = game.Character.Object.FirstInChildren<SkinnedMeshRenderer>()!;

        game.Hold([Key.W, Key.LeftShift], 0.35f);
        Assert.Equal((hurts, hurts), (health.HealthPercent < 0.8f, figure.Material!.Emission.R > 0.3f));

        game.Run(0.5f);
        Assert.Equal(0, figure.Material.Emission.R);
    }

    [Fact]
    public void A_straight_walker_stops_for_good_when_the_level_is_lost()
    {
        using var game = TestGame.Launch();
        var walker = game.Add(new PlayerMovement { _speed = 2 }).Transform;
        walker.Rotation = Quaternion.FromYaw(90);
        game.Run(1);

        // The first second at speed 2 and yaw 90 brought the walker to x = 2; the second after the
        // loss must add nothing.
        CommonGameplayFacade._stateMachine.Push(new LoseState());
        game.Run(1);

        Assert.Equal(2, walker.Position.X, 0.05f);
    }
}
