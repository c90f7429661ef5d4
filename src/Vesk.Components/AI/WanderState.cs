/*
 * Drives a body forward at a speed drawn on entry, and differs only in how it steers. With wander
 * points, each tick faces the current one and takes another once its time is up. Without them,
 * Roam turns the agent at a steady rate and calls OnEnter for a fresh heading, turn rate and
 * speed. Tick sets the velocity last, so it follows the heading just chosen.
 */
using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.AI;

/// <summary>Roams: among the children of a container if it is given one, and otherwise in random arcs.</summary>
public sealed class WanderState(Transform transform, CharacterMover? cc, Body rb, Transform? pointsContainer = null)
    : MovingState(transform, cc, rb)
{
    private readonly List<Transform>? _wanderPoints = pointsContainer?.GetChildTransforms();
    private float _angleChangeSpeed;
    private float _speed;
    private float _timeToNextFarAwayCheck;
    private float _timeToNextDestinationCheck;
    private Transform? _currentWanderPoint;
    private float _timeToNextPointArrive;

    private static GameplaySettings Tuning => CommonGameplayFacade._gameData;

    private Transform Heading => _rb!.Transform;

    public override void OnEnter()
    {
        _transform.LocalEuler = _transform.LocalEuler.SetY(KMath.Random(0f, 360f));
        _angleChangeSpeed = KMath.RandomByAmplitude(Tuning.aiEnemyAngleChangeSpeed);
        _speed = Tuning.aiEnemyWanderSpeed.RandomFloat();
        _timeToNextFarAwayCheck = Time.Now + Tuning.wanderAutoChangeDestinationTime.RandomFloat();
        // Must follow the draw of _speed, which the arrival time is divided by.
        if (!_wanderPoints.IsNullOrEmpty()) ChooseNextPoint(_wanderPoints);
        MathSugar.Log("Enter");
    }

    public override void Tick()
    {
        if (_wanderPoints.IsNullOrEmpty())
        {
            Roam();
        }
        else
        {
            if (!_currentWanderPoint.Exists() || Time.Now > _timeToNextPointArrive) ChooseNextPoint(_wanderPoints);
            Heading.LookAtOnlyY(_currentWanderPoint!);
        }

        Velocity = Heading.Forward * _speed;
    }

    private void Roam()
    {
        var period = Tuning.wanderAutoChangeDestinationTime;
        // A zero period turns the timed change of heading off, leaving only the one for being
        // stuck.
        if (period.NotZero() && Time.Now > _timeToNextDestinationCheck)
        {
            _timeToNextDestinationCheck = Time.Now + period.RandomFloat();
            OnEnter();
        }

        _transform.Euler += Vector3.Up * (_angleChangeSpeed * Time.Delta);
        if (Velocity.Length() < Tuning.aiStuckSpeed) OnEnter();
    }

    private void ChooseNextPoint(List<Transform> points)
    {
        MathSugar.Log("Next");
        // A lone point is taken again, since leaving out the current one would leave nothing to
        // pick.
        var point = _currentWanderPoint = points is [var only]
            ? only
            : points.GetRandomElementExcept(_currentWanderPoint);
        point.TweenScale(Vector3.One, 0.5f).Relative().Eased(Ease.OutBack);
        // Arrival is judged by the clock and not by position: 6 units at speed 2 give 3 seconds.
        // The point is put at the body's height, so its own height does not lengthen the time.
        _timeToNextPointArrive =
            Time.Now + _transform.Position.DistanceTo(point.Position.SetY(Heading.Position.Y)) / _speed;
    }
}
