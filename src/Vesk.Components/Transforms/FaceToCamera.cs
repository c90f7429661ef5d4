using Vesk.Engine.Graphics;

namespace Vesk.Components.Transforms;

/// <summary>Turns its forward axis to the main camera on every frame.</summary>
public sealed class FaceToCamera : Component
{
    /// <summary>Degrees about its own axes, once it faces the camera.</summary>
    [Authored] internal Vector3 _offset;

    /// <summary>0 for each Euler angle that stays as it is.</summary>
    [Authored] internal Vector3 _axis = Vector3.One;

    /// <summary>Degrees added last, on every frame; on an angle that stays, they add up.</summary>
    [Authored] internal Vector3 _rotationOffset;

    private Camera _cam = null!;

    protected override void OnWake() => _cam = CommonGameplayFacade._mainCamera;

    protected override void OnFrame()
    {
        var before = Transform.Euler;
        Transform.Face(_cam.Transform.Position);
        var facing = (Transform.Rotation * Quaternion.FromEuler(_offset)).Euler;
        Transform.Euler = _axis.Choose(0, before, facing) + _rotationOffset;
    }
}
