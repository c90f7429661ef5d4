namespace Vesk.Components.Activators;

/// <summary>Leaves its parent, staying where it is, when it starts.</summary>
public sealed class SetNullParentOnStart : Component
{
    /// <summary>Goes only one level up.</summary>
    [Authored] internal bool _parentUpper;

    protected override void OnStart() =>
        Transform.SetParent(_parentUpper ? Transform.Parent?.Parent : null, keepWorldPose: true);
}
