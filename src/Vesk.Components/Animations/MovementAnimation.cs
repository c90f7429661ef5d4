using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Moves its target to a point, or along an axis.</summary>
public sealed class MovementAnimation : KAnimation, IGizmoSource
{
    [Authored] internal Axis _axis;

    /// <summary>The destination; a random one lies in the box between this and <see cref="_endPoint2"/>.</summary>
    [Authored] internal Vector3 _endPoint;

    [Authored] internal Vector3 _endPoint2;

    /// <summary>Steps back by the whole move before a first play.</summary>
    [Authored] internal bool _isHalf;

    [Authored] internal bool _recalculateEveryLoop;
    [Authored] public bool isEndPointModee = true;

    private Vector3? _calculatedDestination;
    private bool _isCustomDestination;

    private Vector3 Destination => _calculatedDestination ??=
        !isEndPointModee ? _axis.Direction() * CalculatedTo
        : isRandomnessSupported ? KMath.RandomPointInsideBox(_endPoint, _endPoint2)
        : _endPoint;

    public override KAnimation SetEndPoint(Vector3 point)
    {
        _calculatedDestination = point;
        isEndPointModee = true;
        _isCustomDestination = true;
        return this;
    }

    public void DrawGizmos()
    {
        // Reading the destination would draw a random one, and so change the game.
        if (_calculatedDestination is not { } end) return;

        if (_isRelative) end += _isLocal ? Target.LocalPosition : Target.Position;
        if (_isLocal) end = Target.Parent?.ToWorldPoint(end) ?? end;
        Gizmos.Line(Target.Position, end, Color.Cyan);
        Gizmos.Sphere(end, 0.1f, Color.Cyan);
    }

    protected override Tween CreateTween()
    {
        if (!_isCustomDestination) _calculatedDestination = null;
        return Target.TweenPosition(Destination, CalculatedDuration, _isLocal);
    }

    protected override void OnBeforeFirstPlayAndInit()
    {
        if (!_isHalf) return;

        if (_isLocal) Target.LocalPosition -= Destination;
        else Target.Position -= Destination;
        _calculatedDestination = Destination * 2;
        CalculatedDuration *= 2;
    }
}
