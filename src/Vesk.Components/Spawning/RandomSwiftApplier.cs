namespace Vesk.Components.Spawning;

/// <summary>Shifts its object at random on its first frame.</summary>
public sealed class RandomSwiftApplier : Component
{
    /// <summary>The most metres along an axis, either way.</summary>
    [Authored] internal float _amplitude;

    [Authored] internal Vector3 _axes = Vector3.One;

    /// <summary>Along the object's own axes instead of the world's.</summary>
    [Authored] internal bool _isLocal;

    protected override void OnStart()
    {
        var shift = KMath.RandomPointInsideBox(_amplitude) * _axes;
        if (_isLocal) Transform.LocalPosition += Transform.ToWorldDirection(shift);
        else Transform.Position += shift;
    }
}
