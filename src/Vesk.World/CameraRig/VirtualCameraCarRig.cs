using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.World.CameraRig;

/// <summary>While it leads, the controller rides on this object's parent, which the chase camera moves.</summary>
public sealed class VirtualCameraCarRig : VirtualCamera
{
    [Authored] public ChaseCamera carCamera = null!;

    public override void OnUpdate(float DT)
    {
        if (carCamera.Target.Exists()) overrideOrigin = carCamera.Target.Transform.Position;
    }

    public override bool OnValidateAvoidanceHit(in RayHit hit) =>
        !carCamera.Target.Exists() || hit.Body != carCamera.Target.Body;
}
