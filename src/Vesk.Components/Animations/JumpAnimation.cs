using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Hops its target to a point.</summary>
public sealed class JumpAnimation : KAnimation
{
    /// <summary>The height of a hop.</summary>
    [Authored] internal float power = 1;

    [Authored] internal Vector2 _power = Vector2.One;

    /// <summary>The number of hops.</summary>
    [Authored] internal int steps = 1;

    [Authored] internal Vector2 _steps = Vector2.One;

    /// <summary>The destination; a random one lies in the box between this and <see cref="_endPoint2"/>.</summary>
    [Authored] internal Vector3 _endPoint;

    [Authored] internal Vector3 _endPoint2;
    [Authored] internal bool _isCustomEndPoint;

    public override KAnimation SetEndPoint(Vector3 point)
    {
        _endPoint = point;
        _isCustomEndPoint = true;
        return ReInit(killPrevious: false);
    }

    protected override Tween CreateTween()
    {
        var end = _endPoint;
        if (isRandomnessSupported && !_isCustomEndPoint)
        {
            end = KMath.RandomPointInsideBox(_endPoint, _endPoint2);
            GameLog.Info("to");
        }

        var height = Pair(_power, power).RandomFloat();
        var hops = Pair(_steps, steps).RandomInt();
        return Target.TweenJump(end, height, hops, CalculatedDuration, _isLocal);
    }
}
