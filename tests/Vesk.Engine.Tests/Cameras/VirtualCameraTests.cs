/*
 * Runs the engine frame by frame and checks how the brain picks a leading virtual camera and moves
 * its own transform to it. The fields are initialised in the order written, so the game is running
 * before the brain's scene object is created. Each test adds virtual cameras through CameraAt,
 * advances time with Step or Run, and reads the result from Eye or brain.Output. The test
 * framework builds a new instance for each case, so no camera carries over to the next.
 */
using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchEngine();
    private readonly CameraBrain brain = SceneObject.Create("Camera").Add(new Camera()).Object.Add(new CameraBrain());

    private Transform Eye => brain.Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_camera_is_cut_to_and_later_leaders_are_blended_to_without_a_jump()
    {
        var near = CameraAt(10, priority: 5);
        var far = CameraAt(30, priority: 1);
        far.FieldOfView = 40;
        game.Step();
        Assert.Equal((near, 10), (brain.Active, Eye.Position.X));

        // Priority 9 now beats 5, which starts a blend. Half a second on it is midway: position 20
        // between 10 and 30, field of view 50 between the 40 set above and a default of 60.
        far.Priority = 9;
        game.Run(0.5f);
        Assert.Equal(20, Eye.Position.X, 0.01f);
        Assert.Equal(50, brain.Output.FieldOfView, 0.01f);

        // The leader goes away in mid-blend. The view must carry on from about 20 instead of
        // snapping to 10, and arrive there within the next second.
        far.Object.Destroy();
        game.Step(2);
        Assert.Equal(20, Eye.Position.X, 1f);
        game.Run(1);
        Assert.Equal(10, Eye.Position.X);
    }

    [Fact]
    public void Of_equal_priorities_the_one_enabled_last_leads()
    {
        var (first, second) = (CameraAt(0), CameraAt(1));
        Assert.Same(second, brain.Active);

        // Switching off and on makes the first camera the latest enabled. No frame is stepped in
        // between, so Active must answer at once.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, brain.Active);
    }

    [Theory]
    [InlineData(BrainTiming.Smart)]
    [InlineData(BrainTiming.PhysicsStep)]
    public void A_body_moved_by_physics_stands_still_in_the_picture(BrainTiming timing)
    {
        brain.Timing = timing;
        var body = game.Add(new Body { HasGravity = false });
        body.Velocity = new Vector3(10, 0, 0);
        var camera = CameraAt(0);
        camera.Follow = body.Transform;
        camera.Object.Add(new CameraFramer { Distance = 4, TrackedOffset = Vector3.Up, Damping = 0 });
        game.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            Assert.True(Vector3.Distance(new Vector3(0, 1, -4), Eye.Position - body.Transform.Position) < 0.001f);
        }

        // The offset above would also hold if nothing moved. Speed 10 over 17 frames of a sixtieth
        // of a second is about 2.8 units, so passing 2 proves the journey.
        Assert.True(Eye.Position.X > 2);
    }

    [Fact]
    public void A_damped_camera_lags_but_keeps_looking_at_its_target_and_allocates_nothing()
    {
        var target = SceneObject.Create("Target").Transform;
        var camera = CameraAt(0);
        (camera.Follow, camera.LookAt) = (target, target);
        camera.Object.Add(new CameraFramer { Damping = 1 });
        game.Step();

        target.Position = new Vector3(20, 0, 0);
        game.Run(0.5f);
        Assert.True(Vector3.Angle(Eye.Forward, target.Position - Eye.Position) < 0.1f);
        Assert.Equal(0, game.AllocatedOver(30));
        // Of 20 units 19 are covered, so the position still trails while the angle to the target
        // is already below a tenth of a degree.
        Assert.Equal(19, Eye.Position.X, 0.05f);
    }

    [Fact]
    public void Noise_shakes_the_view_and_leaves_no_trace()
    {
        var noise = CameraAt(0).Object.Add(new CameraNoise { Amplitude = 1 });
        var farthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            farthest = MathF.Max(farthest, Eye.Position.Length());
        }

        noise.Amplitude = 0;
        game.Step();

        // The lower bound proves that the view did shake, the upper that the shaking does not add
        // up to a drift over 60 frames.
        Assert.InRange(farthest, 0.05f, 0.35f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Eye.Position, Eye.Rotation));
    }

    private VirtualCamera CameraAt(float x, int priority = 0)
    {
        var camera = game.Add(new VirtualCamera { Priority = priority });
        camera.Transform.Position = new Vector3(x, 0, 0);
        return camera;
    }
}
