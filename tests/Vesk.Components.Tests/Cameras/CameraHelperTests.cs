/*
 * Checks the effects that act on the active virtual camera: zoom, field of view, vignette, shakes
 * and borrowed priority. Each test starts with a camera following a hero at the origin from
 * distance 10, hangs a feedback or shaker on the shared object thing, plays it and reads the
 * resulting Eye or Active camera. Many play an effect again before it has ended, since that is
 * where a wrong starting value would be remembered.
 */
using Vesk.Components.Animations;
using Vesk.Components.Cameras;
using Vesk.Components.Cameras.Shakes;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Kit;
using Vesk.Engine.Animation;
using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Cameras;

public sealed class CameraHelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(build: (scene, framework) =>
        framework.FollowCamera(scene.Root("Hero").Transform, distance: 10, angles: default));

    /// <summary>
    /// Field initialisers run in textual order, so the game is already launched when this object is
    /// created.
    /// </summary>
    private readonly SceneObject thing = SceneObject.Create("Thing");

    /// <summary>
    /// One step lets the camera take its place behind the hero before a test measures it.
    /// </summary>
    public CameraHelperTests() => game.Step();

    private static VirtualCamera Active => CommonGameplayFacade._camerasHasher.ActiveCamera!;

    private static Camera Eye => CommonGameplayFacade._mainCamera;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second zoom starts halfway through the first, and each adds its full 2: 10 + 2 + 2 = 14.
    /// With yoyo each takes back just its own share, so the distance returns to 10.
    /// </summary>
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

    /// <summary>
    /// The value of 30 set beforehand is ignored: the effect starts at 60, peaks at 65 and ends at
    /// 60.
    /// </summary>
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
    public void A_vignette_played_during_its_flash_starts_over_and_ends_clear()
    {
        var image = game.Add(new Image { Color = Color.Clear });
        image.Object.Add(new FadeAnimation { _loops = 2, _playMode = AnimationPlayMode.PlayByScript });
        CommonGameplayFacade._vignette = image.Object.Add(new Vignette());
        var player = thing.Feedback(new FeedbackVignette());
        player.Play();
        game.Run(0.1f);
        player.Play();
        game.Run(0.2f);
        // The peak comes 0.2 seconds after the second play. Had the first flash simply gone on,
        // the image would already be fading by now.
        Assert.Equal(1, image.Color.A, 0.01f);

        game.Run(0.3f);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void An_animated_shake_moves_the_framing_and_gives_it_back()
    {
        var jolt = new MotionClip("Jolt", 0.4f, ClipEnd.Hold)
            .Moves("", phase => Vector3.Up * MathF.Sin(phase * MathF.PI));
        var states = new GraphLayer()
            .State("Still", new MotionClip("Still", 1, ClipEnd.Loop))
            .State("Jolt", jolt)
            .Link("Still", "Jolt", When.Fired("CameraShakeTrigger"));
        var animator = thing.Add(new Animator { Graph = new AnimatorGraph(states) });
        thing.Add(new Components.Cameras.CameraShaker { CamerShakeAnimator = animator, _shakeScale = 2 }).Shake();
        game.Run(0.25f);
        // The clip rises and falls as half a sine, scaled by 2, so its top is 2. At 0.25 of 0.4
        // seconds the phase is 0.625 and the height about 1.85; the range leaves room for a late
        // start of the state.
        Assert.InRange(Eye.Transform.Position.Y, 1.5f, 2);

        game.Run(0.5f);
        Assert.Equal(0, Eye.Transform.Position.Y, 0.001f);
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
        // No frame has passed since Play, so the change of priority must count at once.
        Assert.Same(closeUp, Active);

        game.Run(1.1f);
        Assert.Same(usual, Active);
    }

    [Fact]
    public void A_priority_borrowed_again_before_its_return_is_given_back_a_delay_after_the_last_play()
    {
        var closeUp = game.Add(new VirtualCamera { Priority = 3 });
        var player = thing.Feedback(new FeedbackCameraPriority
        {
            _isToActiveCamera = false,
            _vcam = closeUp,
            _priority = 20,
            _rollBackDelay = 1,
        });
        player.Play();
        game.Run(0.5f);
        player.Play();

        // The plays come at 0 and 0.5 seconds, so the return is due at 1.5, not at 1. At 1.2 the
        // priority is still 20, and at 1.6 it is 3: the second play must not record the borrowed
        // 20 as the value to restore.
        game.Run(0.7f);
        Assert.Equal(20, closeUp.Priority);
        game.Run(0.4f);
        Assert.Equal(3, closeUp.Priority);
    }

    [Fact]
    public void Every_play_of_a_shake_restarts_its_timer()
    {
        var player = thing.Feedback(new FeedbackCameraShake());
        player.Play();
        game.Run(0.15f);
        player.Play();
        game.Run(0.15f);
        // Measured from the first play 0.3 seconds have gone, from the second only 0.15. Full
        // amplitude here and none 0.1 seconds later show that the last play sets the end.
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
        // Half of the 0.5 seconds is over, so an even decline from 2 leaves 1.
        Assert.Equal(1, Active.Noise!.Amplitude, 0.1f);

        game.Run(0.5f);
        Assert.Equal(0, Active.Noise.Amplitude);
    }
}
