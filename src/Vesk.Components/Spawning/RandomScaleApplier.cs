namespace Vesk.Components.Spawning;

/// <summary>Gives its object a random size when it wakes.</summary>
public sealed class RandomScaleApplier : Component
{
    [Authored] internal Vector2 _scaleRange;

    /// <summary>Above 0 for each axis that is scaled; they all share one draw.</summary>
    [Authored] internal Vector3 _axis = Vector3.One;

    /// <summary>Multiplies the authored scale instead of replacing it.</summary>
    [Authored] internal bool _isRelative;

    protected override void OnWake()
    {
        var scale = Transform.LocalScale;
        var drawn = (_isRelative ? scale : Vector3.One) * _scaleRange.RandomFloat();
        Transform.LocalScale = Vector3.ConditionalSelect(Vector3.GreaterThan(_axis, Vector3.Zero), drawn, scale);
    }
}
