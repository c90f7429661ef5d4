namespace Vesk.Components.Movers;

/// <summary>Drives its object round a loop of points, turning toward each.</summary>
public sealed class PointAnimation : SmartScript
{
    /// <summary>Metres a second.</summary>
    [Authored] internal float _speed;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float _rotationSpeed;

    /// <summary>Its children are the points; its own transform when unset.</summary>
    [Authored] internal Transform? _pointsFolder;

    private List<Transform> _points = [];
    private int _index;

    protected override void OnValidate() => _pointsFolder ??= Transform;

    protected override void OnStart()
    {
        _points = _pointsFolder!.GetChildTransforms();
        foreach (var point in _points) point.Parent = null;
    }

    protected override void OnFrame()
    {
        if (_points.Count == 0) return;

        var goal = _points[_index].Position;
        Transform.Position = Vector3.Towards(Transform.Position, goal, _speed * Time.Delta);
        if (Transform.Position.Almost(goal))
        {
            _index = (_index + 1) % _points.Count;
            return;
        }

        var facing = Quaternion.Facing(goal - Transform.Position);
        Transform.Rotation = Quaternion.Towards(Transform.Rotation, facing, _rotationSpeed * Time.Delta);
    }
}
