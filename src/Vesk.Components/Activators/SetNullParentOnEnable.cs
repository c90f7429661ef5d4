namespace Vesk.Components.Activators;

/// <summary>Leaves its parent, staying where it is, each time it is enabled.</summary>
public sealed class SetNullParentOnEnable : SmartScript
{
    protected override void OnEnable() => Transform.SetParent(null, keepWorldPose: true);
}
