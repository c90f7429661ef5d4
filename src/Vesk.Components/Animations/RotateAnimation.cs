using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Turns its target to Euler angles, or about an axis, through the whole angle: 360 is a full turn.</summary>
public sealed class RotateAnimation : KAnimation
{
    [Authored] internal Axis _axis = Axis.Z;

    /// <summary>The destination; a random one lies in the box between this and <see cref="_endPoint2"/>.</summary>
    [Authored] internal Vector3 _endPoint;

    [Authored] internal Vector3 _endPoint2;
    [Authored] public bool isEndPointMode = true;

    private Vector3? _calculatedDestination;
    private bool _isCustomDestination;

    private Vector3 Destination => _calculatedDestination ??=
        isRandomnessSupported ? KMath.RandomPointInsideBox(_endPoint, _endPoint2)
        : isEndPointMode ? _endPoint
        : _axis.Direction() * CalculatedTo;

    public override KAnimation SetEndPoint(Vector3 point)
    {
        _calculatedDestination = point;
        isEndPointMode = true;
        _isCustomDestination = true;
        return this;
    }

    protected override Tween CreateTween()
    {
        if (!_isCustomDestination) _calculatedDestination = null;
        return Target.TweenAngles(Destination, CalculatedDuration, _isLocal);
    }
}
