using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Sets the active virtual camera on this object, at a distance and an angle.</summary>
public sealed class CameraFollowPoint : SmartScript
{
    [Authored] internal float _distance;

    /// <summary>Euler degrees.</summary>
    [Authored] internal Vector3 _angle;

    /// <summary>From this object to the point that is kept in the middle.</summary>
    [Authored] internal Vector3 _swift;

    [Authored] internal bool _onValidateUpdate;
    [Authored] internal bool _updateOnEnable;

    protected override void OnValidate()
    {
        if (_onValidateUpdate) UpdateFollowPoint();
    }

    protected override void OnEnable()
    {
        if (_updateOnEnable) UpdateFollowPoint();
    }

    private void UpdateFollowPoint()
    {
        var brain = Stage.First<CameraBrain>(inactiveToo: true)
            ?? throw new InvalidOperationException("Camera brain not found");

        // At validation no camera runs yet, so the one that is going to lead stands in.
        var camera = brain.Active
            ?? Stage.All<VirtualCamera>(inactiveToo: true).MaxBy(other => (other.Object.Active, other.Priority))
            ?? throw CamerasHasher.NoCamera();

        var framer = camera.Framer ?? camera.Object.Add(new CameraFramer());
        camera.Object.On();
        camera.Follow = Transform;
        framer.Distance = _distance;
        framer.TrackedOffset = _swift;
        camera.Transform.LocalEuler = _angle;
    }
}
