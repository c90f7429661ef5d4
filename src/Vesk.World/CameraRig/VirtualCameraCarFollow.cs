using Vesk.Engine.Physics;

namespace Vesk.World.CameraRig;

/// <summary>Trails a virtual camera behind a car, led by the car's velocity.</summary>
public sealed class VirtualCameraCarFollow : Component
{
    [Authored] public VirtualCamera cam = null!;
    [Authored] public Body carBody = null!;

    /// <summary>In the frame of the smoothed heading.</summary>
    [Authored] public Vector3 offset;

    /// <summary>In the car's frame.</summary>
    [Authored] public Vector3 originOffset;

    /// <summary>Metres of lead for each metre a second.</summary>
    [Authored] public float velocityFollow;

    [Authored] public float posLerp;
    [Authored] public float originRotLerp;
    [Authored] public bool lookAtOrigin;

    private Vector3 smoothPos;
    private Quaternion smoothOriginRot;

    protected override void OnEnable() => (smoothPos, smoothOriginRot) = (cam.Transform.Position, carBody.Rotation);

    protected override void OnPhysicsStep()
    {
        var (position, rotation) = (carBody.Position, carBody.Rotation);
        var heading = Quaternion.Facing(rotation * Vector3.Forward);
        smoothOriginRot = Quaternion.Lerp(smoothOriginRot, heading, Scalar.Clamp01(Time.Delta * originRotLerp));

        var lead = (rotation.Inverted * carBody.Velocity).Flat * velocityFollow;
        var origin = cam.overrideOrigin = position + rotation * originOffset;
        var view = lookAtOrigin ? Quaternion.Facing(origin - (position + smoothOriginRot * offset)) : heading;
        smoothPos = Vector3.Blend(smoothPos, position + smoothOriginRot * (offset + lead), Time.Delta * posLerp);
        cam.Transform.SetPose(smoothPos, view);
    }
}
