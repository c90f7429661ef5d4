using Vesk.Components.Cameras;
using Vesk.Components.Cameras.Shakes;
using Vesk.Content.Kit;
using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;

namespace Vesk.Components.Tests.Cameras;

public sealed class CameraHelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(build: (scene, framework) =>
        framework.FollowCamera(scene.Root("Hero").Transform, distance: 10, angles: default));

    private readonly SceneObject thing = SceneObject.Create("Thing");

    public CameraHelperTests() => game.Step();

    private static VirtualCamera Active => CommonGameplayFacade._camerasHasher.ActiveCamera!;

    private static Camera Eye => CommonGameplayFacade._mainCamera;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 14)]
    [InlineData(true, 10)]
    public void Overlapping_zooms_add_up(bool yoyo, float distance)
    {
        var player = thing.Feedback(new FeedbackCameraZoom { to = 2, duration = 1, yoyo = yoyo });
        player.Play();
        game.Run(0.5f);
        player.Play();
        game.Run(2.2f);

        Assert.Equal(-distance, Eye.Transform.Position.Z, 0.001f);
    }

    [Fact]
    public void The_field_of_view_goes_from_60_and_back_whatever_it_was()
    {
        Active.FieldOfView = 30;
        thing.Feedback(new FeedbackCameraFov()).Play();
        game.Run(0.3f);
        Assert.Equal(65, Eye.FieldOfView, 0.01f);

        game.Run(0.4f);
        Assert.Equal(60, Eye.FieldOfView);
    }

    [Fact]
    public void A_borrowed_priority_is_given_back()
    {
        var (usual, closeUp) = (Active, game.Add(new VirtualCamera { Priority = 0 }));
        thing.Feedback(new FeedbackCameraPriority
        {
            _isToActiveCamera = false,
            _vcam = closeUp,
            _priority = 20,
            _rollBackDelay = 1,
        }).Play();
        Assert.Same(closeUp, Active);

        game.Run(1.1f);
        Assert.Same(usual, Active);
    }

    [Fact]
    public void Every_play_of_a_shake_restarts_its_timer()
    {
        var player = thing.Feedback(new FeedbackCameraShake());
        player.Play();
        game.Run(0.15f);
        player.Play();
        game.Run(0.15f);
        Assert.Equal(0.5f, Active.Noise!.Amplitude);

        game.Run(0.1f);
        Assert.Equal(0, Active.Noise.Amplitude);
    }

    [Fact]
    public void The_shake_of_a_win_dies_down_evenly()
    {
        Active.Object.Add(new GameplayCameraShaker { _winShake = new ShakeProfile { intensity = 2, time = 0.5f } });
        CommonGameplayFacade._stateMachine.Push(new WinState());
        game.Run(0.25f);
        Assert.Equal(1, Active.Noise!.Amplitude, 0.1f);

        game.Run(0.5f);
        Assert.Equal(0, Active.Noise.Amplitude);
    }
}
