/*
 * Each play ends the tween of the play before and runs a new one on the field of view of the
 * camera that is active at that moment.
 */
using Vesk.Components.Feedback;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Cameras;

/// <summary>Widens or narrows the active virtual camera's view, always starting from 60 degrees.</summary>
public sealed class FeedbackCameraFov : FeedbackBase
{
    private const float StartFieldOfView = 60;

    [Authored] internal float duration = 0.3f;
    [Authored] internal float fov = 65;

    /// <summary>Comes back afterwards.</summary>
    [Authored] internal bool yoyo = true;

    [Authored] internal Ease ease = Ease.Linear;

    private Tween? _blink;

    public override void Play()
    {
        var camera = CommonGameplayFacade._camerasHasher.RequiredCamera;
        _blink.KillTo0();
        // Yoyo takes two loops, so the defaults go from 60 to 65 in 0.3 seconds and back in
        // another 0.3. A camera that stood at 50 is left at 60, as its own angle is not kept.
        _blink = Tweens.To(camera, () => camera.FieldOfView, degrees => camera.FieldOfView = degrees, fov, duration)
            .From(StartFieldOfView)
            .Eased(ease)
            .Looped(yoyo ? 2 : 1, LoopStyle.Yoyo);
    }
}
