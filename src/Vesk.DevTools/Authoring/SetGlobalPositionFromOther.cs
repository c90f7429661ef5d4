namespace Vesk.DevTools.Authoring;

/// <summary>Puts its object on another once the scene is authored.</summary>
public sealed class SetGlobalPositionFromOther : Component
{
    [Authored] internal Transform? _target;

    protected override void OnValidate()
    {
        if (_target.Exists()) Transform.Position = _target.Position;
    }
}
