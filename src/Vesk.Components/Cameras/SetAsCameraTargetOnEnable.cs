namespace Vesk.Components.Cameras;

/// <summary>Makes the active virtual camera follow this object.</summary>
public sealed class SetAsCameraTargetOnEnable : Component
{
    protected override void OnEnable() => CommonGameplayFacade._camerasHasher.RequiredCamera.Follow = Transform;
}
