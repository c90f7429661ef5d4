/*
 * Fixes a target and a random speed on entry, then on each tick turns the agent and sets its
 * velocity straight ahead.
 */
using Vesk.Engine.Physics;

namespace Vesk.Components.AI;

/// <summary>Runs at a target when the direction is 1, and away from it when it is -1.</summary>
public sealed class MoveTowardsTargetState(
    Transform transform,
    CharacterMover? cc,
    Body? rb,
    Func<Transform?> _getNearestTarget,
    Vector2 _runSpeedRange,
    int _direction = 1,
    string commentary = "") : MovingState(transform, cc, rb, commentary)
{
    private Transform? _target;
    private float _runSpeed;

    public override void OnEnter() => (_target, _runSpeed) = (_getNearestTarget(), _runSpeedRange.RandomFloat());

    public override void Tick()
    {
        // Entering again looks for a new target and also draws a new speed.
        if (!_target.Exists()) OnEnter();
        if (!_target.Exists()) return;
        if (_transform.Almost(_target)) throw new InvalidOperationException("Face to yourself!");

        // With -1, an agent at x 2 and a target at x 5 gives x -1 to look at, so forward leads
        // away.
        _transform.LookAtOnlyY(_transform.Position + (_target.Position - _transform.Position) * _direction);
        Velocity = _transform.Forward * _runSpeed;
    }
}
