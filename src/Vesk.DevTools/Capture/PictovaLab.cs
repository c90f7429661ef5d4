/*
 * Drives the finger and the active camera from keys and authored values while a video is recorded.
 * OnStart, at once or after a delay, stores the camera's own framing through HashCamera; Swing
 * then moves between that and the custom framing, and ApplyCustomFraming jumps to the custom one
 * without a transition. Whatever changes the camera gets it from TakeCamera, and without an active
 * camera that has a framer it does nothing.
 */
using Vesk.Components.Cameras;
using Vesk.Engine.Cameras;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;
using Vesk.Engine.Tweening;

namespace Vesk.DevTools.Capture;

/// <summary>For videos: keys that show the finger and swing the camera to a second framing and back.</summary>
public sealed class PictovaLab : SmartScript
{
    [Authored] internal bool _isPostProcessingOn;
    [Authored] internal bool _isFingerOnFromStart;
    [Authored] internal Key _fingerShowKey = Key.Digit1;
    [Authored] internal Key _fingerHideKey = Key.Digit2;
    [Authored] internal bool _isCustomCameraOn;
    [Authored] internal bool _isCustomCameraParamsOnStart;
    [Authored] internal Vector3 _customCameraRotation;
    [Authored] internal Vector3 _customCameraOffset;
    [Authored] internal float _customCameraDistance;
    [Authored] internal float _animDuration;
    [Authored] internal Key _customCameraParamsOn = Key.Digit3;
    [Authored] internal Key _customCameraParamsOff = Key.Digit4;
    [Authored] internal float _cameraHashDelay;
    [Authored] internal bool _isDynamicCameraTweak;
    [Authored] internal float _money;

    /// <summary>
    /// The framing to swing back to. It belongs to the camera in hashed, and TakeDefaults writes
    /// all four together.
    /// </summary>
    private Vector3 _defaultCameraRotation;
    private float _defaultCameraDistance;
    private Vector3 _defaultCameraOffset;
    private VirtualCamera? hashed;

    private static VirtualCamera? ActiveCamera => CommonGameplayFacade._camerasHasher?.ActiveCamera;

    /// <summary>
    /// Looks among inactive objects too, since a finger that was switched off could otherwise not
    /// be found to be switched on again.
    /// </summary>
    private static SceneObject? Finger => Stage.First<FingerCursor>(inactiveToo: true)?.Object;

    [Command("capture-money", "Sets the money to the amount chosen for a recording")]
    public void UpdateMoney() => CommonGameplayFacade._db.Money.Value = _money;

    [Command("capture-reset-stones", "Puts the saved column progress back to 0")]
    public void ResetStonesProgress() => Prefs.Set("ColumnProgress", 0);

    protected override void OnValidate()
    {
        if (!Object.Active) return;

        Finger?.Active = _isFingerOnFromStart;
        if (_isDynamicCameraTweak && Object.IsActive) ApplyCustomFraming();
    }

    protected override void OnStart()
    {
        // Whichever camera is active when HashCamera runs is the one stored, so the delay also
        // decides which that is.
        if (_cameraHashDelay == 0) HashCamera();
        else this.CallAfter(_cameraHashDelay, HashCamera);
    }

    protected override void OnFrame()
    {
        if (Keyboard.Held(_fingerShowKey)) Finger.On();
        if (Keyboard.Held(_fingerHideKey)) Finger.Off();
        if (Keyboard.Held(_customCameraParamsOn)) Swing(toCustom: true);
        if (Keyboard.Held(_customCameraParamsOff)) Swing(toCustom: false);
    }

    /// <summary>
    /// Gives null when there is no active camera. The zoom tool stays disabled afterwards, as
    /// nothing in this class enables it again.
    /// </summary>
    private static VirtualCamera? TakeCamera()
    {
        // The zoom tool would put its own distance back every frame.
        ActiveCamera?.Object.First<CameraTools>()?.Enabled = false;
        return ActiveCamera;
    }

    private void HashCamera()
    {
        // Without a camera or framer nothing is stored and hashed stays null, so the first Swing
        // that finds a camera takes the defaults instead.
        if (ActiveCamera is not { Framer: { } framer } camera) return;

        // Also without the custom start: the way back would otherwise lead to a camera at distance 0.
        TakeDefaults(camera, framer);
        if (_isCustomCameraParamsOnStart) ApplyCustomFraming();
    }

    /// <summary>
    /// Must run before custom values are written to the camera, or the way back would lead to the
    /// custom framing.
    /// </summary>
    private void TakeDefaults(VirtualCamera camera, CameraFramer framer)
    {
        (hashed, _defaultCameraRotation) = (camera, camera.Transform.LocalEuler);
        (_defaultCameraDistance, _defaultCameraOffset) = (framer.Distance, framer.TrackedOffset);
    }

    private void ApplyCustomFraming()
    {
        if (TakeCamera() is not { Framer: { } framer } camera) return;

        camera.Transform.LocalEuler = _customCameraRotation;
        (framer.Distance, framer.TrackedOffset) = (_customCameraDistance, _customCameraOffset);
    }

    private void Swing(bool toCustom)
    {
        if (TakeCamera() is not { Framer: { } framer } camera) return;

        // A level may open on one camera and be played on another.
        if (camera != hashed) TakeDefaults(camera, framer);

        var angles = toCustom ? _customCameraRotation : _defaultCameraRotation;
        camera.Transform.TweenRotation(angles, _animDuration, local: true);
        // The share runs from 0 to 1 on the way out and from 1 to 0 on the way back, so one pair
        // of blends serves both. With a default distance of 10 and a custom one of 4, a share of
        // 0.25 gives 8.5 in either direction.
        Tweens.Between(toCustom ? 0 : 1, toCustom ? 1 : 0, _animDuration, share =>
        {
            // The framer is captured, so a swing finishes on the camera it began with even if
            // another becomes active meanwhile.
            framer.Distance = float.Lerp(_defaultCameraDistance, _customCameraDistance, share);
            framer.TrackedOffset = Vector3.Lerp(_defaultCameraOffset, _customCameraOffset, share);
        }).Eased(Ease.Linear);
    }
}
