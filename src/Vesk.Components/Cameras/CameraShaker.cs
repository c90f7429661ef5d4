/*
 * Carries the local position that an animation gives this object over to the camera framer's
 * offset on each frame, while Shake only fires the animator's trigger.
 */
using Vesk.Engine.Animation;
using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Shakes the camera's framing by however far an animation moves this object from its parent.</summary>
[ExecutionOrder(99)]
public sealed class CameraShaker : Component
{
    [Authored] internal float _shakeScale = 1;
    [Authored] public Animator CamerShakeAnimator = null!;

    private Vector3 _initialCameraOffset;

    private static CameraFramer? Framer => CommonGameplayFacade._camerasHasher.ActiveCameraFramer;

    public void Shake()
    {
        CamerShakeAnimator.Fire("CameraShakeTrigger");
        GameLog.Info("....");
    }

    /// <summary>
    /// CamerasHasher fills ActiveCameraFramer in its own OnStart, so that must have run before this
    /// or it throws.
    /// </summary>
    protected override void OnStart() => _initialCameraOffset = (Framer ?? throw CameraTools.NoFramer()).TrackedOffset;

    /// <summary>
    /// Adding to the stored offset keeps the shake from piling up: at scale 2, a local x of 0.1 is
    /// 0.2 off the start in any frame.
    /// </summary>
    protected override void OnFrame() =>
        Framer?.TrackedOffset = _initialCameraOffset + Transform.LocalPosition * _shakeScale;
}
