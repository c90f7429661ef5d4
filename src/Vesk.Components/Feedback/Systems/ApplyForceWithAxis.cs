using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Gives a body one push at the start, along one of its own axes or by a fixed vector.</summary>
public sealed class ApplyForceWithAxis : SmartScript
{
    [Authored] internal AxisType _axisType;
    [Authored] internal float force;

    /// <summary>The whole push for <see cref="AxisType.None"/>.</summary>
    [Authored] internal Vector3 _forceVector;

    /// <summary>Draws the strength between minus and plus <see cref="force"/>.</summary>
    [Authored] internal bool _isRandom;

    [Authored] internal ForceKind _forceMode = ForceKind.Impulse;
    [Authored] internal Body _rb = null!;

    private float Strength => _isRandom ? KMath.RandomByAmplitude(force) : force;

    protected override void OnStart() =>
        _rb.Push(_axisType == AxisType.None ? _forceVector : _axisType.Of(_rb.Transform) * Strength, _forceMode);
}
