using Vesk.Engine.Physics;

namespace Vesk.World.CameraRig;

/// <summary>A placement that the <see cref="CameraController"/> blends in while this is enabled.</summary>
public class VirtualCamera : Component
{
    [Authored] public float weight;
    [Authored] public int priority;

    /// <summary>Gives the pose in place of the own transform.</summary>
    [Authored] public Transform? target;

    [Authored] public Vector3 worldOffset;
    [Authored] public Vector3 localOffset;

    /// <summary>Smoothing rates per second; 0 leaves them to the others.</summary>
    [Authored] public float posLerp;

    [Authored] public float rotLerp;

    /// <summary>Replaces the source's position unless zero.</summary>
    [Authored] public Vector3 overrideWorldPos;

    /// <summary>Unless zero, the point from which the camera must be visible.</summary>
    [Authored] public Vector3 overrideOrigin;

    internal Transform Source => target.Exists() ? target : Transform;

    internal Vector3 Origin => OrSource(overrideOrigin);

    internal Vector3 Position => OrSource(overrideWorldPos) + worldOffset + Source.Rotation * localOffset;

    /// <summary>Called before the controller reads this camera.</summary>
    public virtual void OnUpdate(float DT)
    {
    }

    /// <summary>Whether an obstacle should push the camera in.</summary>
    public virtual bool OnValidateAvoidanceHit(in RayHit hit) => true;

    protected override void OnEnable() => CameraController.Register(this);

    protected override void OnDisable() => CameraController.Unregister(this);

    private Vector3 OrSource(Vector3 point) => point.LengthSquared() < 1e-10f ? Source.Position : point;
}
