using Vesk.Engine.Physics;

namespace Vesk.City.Crowd;

/// <summary>Moves its body at an even speed straight to a point, or after a transform, and turns it that way.</summary>
public sealed class ZirMoveTowards : SmartScript, ISetDestination, IFixedUpdate
{
    [Authored] public Transform? target;
    [Authored] internal float _stopDistance = 0.1f;

    /// <summary>Metres a second.</summary>
    [Authored] internal float _speed = 5;

    /// <summary>The share of the turn that is made in a second.</summary>
    [Authored] internal float _rotationSpeed = 5;

    /// <summary>What each step leaves of the horizontal velocity that a shove gave the body.</summary>
    [Authored] internal float _velocitySlowDownFactor = 0.9f;

    /// <summary>Newtons; 0 is off.</summary>
    [Authored] internal float _pullToGroundForce;

    /// <summary>Gets out of the way of the player's car, as people do; also with nowhere to go.</summary>
    [Authored] internal bool _givesWay;

    private Body _body = null!;
    private float _mass;
    private bool _hasTarget;
    private bool _hasDestination;
    private bool _hasReachedTarget;
    private Vector3 _destination;

    /// <summary>Whether the destination is only the spot where it stood before it gave way.</summary>
    private bool _isGoingBack;

    public bool IsReachedTarget => _hasReachedTarget;

    public float TimeOfLastTargetChange { get; private set; }

    public void SetTarget(Transform newTarget) => Aim(newTarget, newTarget.Position);

    public void SetDestination(Vector3 destination) => Aim(null, destination);

    public void OnFixedUpdate(float DT)
    {
        if (_hasTarget)
        {
            if (target.Exists()) _destination = target.Position;
            else (target, _hasTarget, _hasDestination) = (null, false, false);
        }

        if (_givesWay && GivesWay(DT)) return;

        if (!_hasTarget && !_hasDestination) return;

        Move(DT);
        if (_isGoingBack && _hasReachedTarget) (_hasDestination, _isGoingBack) = (false, false);
        Settle(DT);
    }

    protected override void OnWake()
    {
        _body = ChildrenGet<Body>();
        _mass = _body.Mass;
        _hasTarget = target is not null;
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void Aim(Transform? followed, Vector3 destination)
    {
        (target, _destination) = (followed, destination);
        (_hasTarget, _hasDestination, _hasReachedTarget, _isGoingBack) = (followed is not null, true, false, false);
        TimeOfLastTargetChange = Time.Now;
    }

    private void Move(float seconds)
    {
        var way = _destination - _body.Position;
        _hasReachedTarget = way.Length() < _stopDistance;
        if (_hasReachedTarget || way.IsZero()) return;

        _body.MoveTo(_body.Position + way.Normalized * _speed * seconds);
        Turn(way, seconds);
    }

    /// <summary>Facing the way already, there is nothing to turn, and writing a rotation is not free.</summary>
    private void Turn(Vector3 way, float seconds)
    {
        var rotation = _body.Rotation;
        var turned = Quaternion.Blend(rotation, Quaternion.Facing(way), _rotationSpeed * seconds);
        if ((turned - rotation).LengthSquared() > 1e-9f) _body.TurnTo(turned);
    }

    /// <summary>Whether the player's car keeps it from its own way this step: it runs aside, or waits.</summary>
    private bool GivesWay(float seconds)
    {
        var ahead = _hasDestination ? (_destination - _body.Position).Flat.Normalized : Vector3.Zero;
        if (Oncoming.PlayersCar.WayOut(_body.Position, ahead) is not { } way) return false;

        // Someone with nowhere to go comes back to where they stood once the car has gone by.
        if (!_hasTarget && !_hasDestination)
        {
            (_destination, _hasDestination, _hasReachedTarget, _isGoingBack) = (_body.Position, true, false, true);
        }

        if (way == Vector3.Zero)
        {
            Settle(seconds);
            return true;
        }

        // Pushed, not moved: a wall behind it stops it, where a step straight to a point would go in.
        _body.Velocity = way * _speed * Oncoming.Hurry + Vector3.Up * _body.Velocity.Y;
        Turn(way, seconds);
        return true;
    }

    private void Settle(float seconds)
    {
        var velocity = _body.Velocity;
        var kept = velocity.LengthSquared() > 0.01f ? _velocitySlowDownFactor : 1;
        velocity *= new Vector3(kept, 1, kept);
        if (_pullToGroundForce > 0) velocity.Y -= _pullToGroundForce * seconds / _mass;
        _body.Velocity = velocity;
    }
}
