/*
 * Checks where the camera rig ends up for given virtual cameras, and how far the main camera sees.
 * xUnit makes a new instance for each test case, so each starts with its own game and one
 * controller, and disposing it also fails the test on errors the game logged. A test adds its
 * cameras, steps some frames and compares poses.
 */
using Vesk.Core.Quality;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;
using Vesk.World.CameraRig;

namespace Vesk.World.Tests.CameraRig;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    private readonly Transform rig;

    public CameraControllerTests()
    {
        // The high lerp rates bring the rig to its goal within a few frames, which the tight
        // tolerances below rely on.
        game.FrameTime = Time.Step;
        rig = game.Add(new CameraController { posLerp = 100, rotLerp = 100, rayRadius = 0.2f, rayMask = LayerMask.All })
            .Transform;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lower camera asks for x = 10 and the higher for 20, so a high weight of 0.5 gives 10 +
    /// 0.5 * (20 - 10) = 15. With both weights at 0 the rig stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 20)]
    [InlineData(1, 0.5f, 15)]
    [InlineData(1, 0, 10)]
    [InlineData(0, 0, 0)]
    public void The_higher_priority_is_blended_over_the_lower(float lowWeight, float highWeight, float x)
    {
        game.Add(new VirtualCamera { priority = 5, weight = highWeight, worldOffset = Vector3.Right * 20 });
        game.Add(new VirtualCamera { priority = 1, weight = lowWeight, worldOffset = Vector3.Right * 10 });

        game.Step(3);

        Assert.Equal(x, rig.Position.X, 0.001f);
    }

    [Fact]
    public void It_stops_at_a_wall_and_never_rolls()
    {
        // The near face lies at -3.5 + 0.5 = -3, between the origin and the camera's wish of -6.
        game.Add(new BoxCollider { Size = new(10, 10, 1), Centre = new(0, 0, -3.5f) });
        game.Add(new VirtualCamera { weight = 1, localOffset = Vector3.Back * 6 }).Transform.Euler = new(0, 0, 30);

        game.Run(2);

        Assert.Equal(-3, rig.Position.Z, 0.01f);
        Assert.Equal(1, rig.Up.Y, 0.001f);
        // Measured after two seconds, when the rig has settled: following must not allocate in any
        // of 30 frames.
        Assert.Equal(0, game.AllocatedOver(30));
    }

    [Fact]
    public void It_rides_a_leading_car_rig_and_then_goes_on_from_where_it_was()
    {
        game.Add(new VirtualCamera { weight = 1, worldOffset = Vector3.Up * 3 });
        var boom = SceneObject.Create("Boom");
        var chase = game.Add(new ChaseCamera());
        var carRig = boom.Child("Rig").Add(new VirtualCameraCarRig { priority = 1, carCamera = chase });
        boom.Transform.Position = Vector3.Forward * 50;

        game.Step(3);
        Assert.Equal((boom.Transform, Vector3.Forward * 50), (rig.Parent, rig.Position));

        // With the car rig off, the remaining camera takes over, and the controller must also
        // leave its parent.
        carRig.Enabled = false;
        game.Step(3);
        Assert.Equal((null, Vector3.Up * 3), (rig.Parent, rig.Position));
    }

    [Fact]
    public void A_follower_leads_the_camera_by_the_velocity_of_the_car()
    {
        var car = game.Add(new Body { HasGravity = false });
        var cam = game.Add(new VirtualCamera { weight = 1 });
        game.Add(new VirtualCameraCarFollow
        {
            cam = cam,
            carBody = car,
            offset = new(0, 2, -6),
            originOffset = Vector3.Up,
            velocityFollow = 0.5f,
            posLerp = 100,
        });
        car.Velocity = Vector3.Forward * 4;

        game.Step(5);

        // Taking the origin off cancels the car's own travel. What is left is 2 - 1 = 1 up and -6
        // + 0.5 * 4 = -4 along Z.
        Assert.Equal(0, Vector3.Distance(new(0, 1, -4), cam.Transform.Position - cam.overrideOrigin), 0.1f);
    }

    /// <summary>
    /// Quality is held to 0..1 before it scales the range from 200 to 1000, so 0.5 gives 600 and
    /// the outer rows give the ends.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 200)]
    [InlineData(0.5f, 600)]
    [InlineData(2, 1000)]
    public void Quality_sets_how_far_it_sees(float quality, float far)
    {
        AdaptivePerformance.TargetQuality01 = quality;

        game.Step();

        Assert.Equal(far, Camera.Main!.Far);
    }
}
