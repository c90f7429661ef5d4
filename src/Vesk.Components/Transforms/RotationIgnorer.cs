namespace Vesk.Components.Transforms;

/// <summary>Leaves its parent, and then goes wherever the parent goes without turning with it.</summary>
public sealed class RotationIgnorer : Component
{
    private Transform? _target;
    private Vector3 _originalSwift;

    protected override void OnStart()
    {
        (_originalSwift, _target) = (Transform.LocalPosition, Transform.Parent);
        Transform.Parent = null;
    }

    protected override void OnFrame()
    {
        if (_target.Exists()) Transform.Position = _target.Position + _originalSwift;
        else Object.Destroy();
    }
}
