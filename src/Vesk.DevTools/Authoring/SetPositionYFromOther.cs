namespace Vesk.DevTools.Authoring;

/// <summary>Gives its object the height of another once the scene is authored.</summary>
public sealed class SetPositionYFromOther : Component
{
    [Authored] internal Transform? _target;

    protected override void OnValidate()
    {
        if (_target.Exists()) Transform.Position = Transform.Position with { Y = _target.Position.Y };
    }
}
