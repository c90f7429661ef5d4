using Vesk.City.Cargo;
using Vesk.City.Fleet;
using Vesk.Components.Buttons;
using Vesk.Core.Events;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.City.Character;

/// <summary>The player on foot: pushed over the ground by one joystick or the keys, turned by another.</summary>
public sealed class CharacterLocomotion : SmartScript, IFixedUpdate, IUpdate
{
    private const float SprintFactor = 4;
    private const float MaxPitch = 80;
    private const float JumpInterval = 1.1f;

    /// <summary>Seconds after a jump in which the ground is ignored, so that its drag spares the jump.</summary>
    private const float TakeOffTime = 0.1f;

    /// <summary>Metres a second gained in each second of full input.</summary>
    [Authored] internal float _speed = 5;

    /// <summary>Share of the velocity lost at each step on the ground.</summary>
    [Authored] internal float _linearDrag = 0.1f;

    /// <summary>Degrees a second at full deflection.</summary>
    [Authored] internal float _lookAroundSpeed = 5;

    [Authored] internal LayerMask _groundMask;
    [Authored] internal float _groundRayRadius = 0.5f;

    /// <summary>The probe starts a metre above the feet.</summary>
    [Authored] internal float _groundRayDist = 2;

    [Authored] internal float _groundingDist = 1;

    /// <summary>Cosine of the steepest slope that allows a jump.</summary>
    [Authored] internal float _groundingMinSlopeAngle = 0.5f;

    /// <summary>Factor on the push, by the cosine of the slope.</summary>
    [Authored] internal Curve _slopeCurve = null!;

    [Authored] internal Joystick _joystickMovement = null!;
    [Authored] internal FloatingJoystick _joystickLookAround = null!;
    [Authored] internal Transform _lookPivot = null!;

    /// <summary>Stands in for Shift on a touch screen.</summary>
    [Authored] internal KButton? _sprintButton;

    private Body body = null!;
    private float _timeOfLastJump;
    private bool _isGroundHit;
    private bool _isGrounded;
    private float _groundNormalUpDot;
    private Vector3 lookRot;

    public event Action? OnJump;

    /// <summary>As written at the last physics step.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => _isGrounded;

    public void OnFixedUpdate(float DT) => UpdateMovementFromInput(DT);

    public void OnUpdate(float DT) => UpdateRotationFromInput(DT);

    public void LookAt(Transform? target)
    {
        if (!target.Exists()) return;

        Transform.LookAtOnlyY(target);
        lookRot = new Vector3(0, Transform.Euler.Y, 0);
        ApplyLook();
    }

    protected override void OnWake() => body = Get<Body>();

    protected override void OnEnable()
    {
        lookRot = new Vector3(0, Transform.Euler.Y, 0);
        ApplyLook();
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    protected override void OnStart()
    {
        CommonGameplayFacade._stateMachine.On<InputButtonPressed>(TryJump);
        CommonGameplayFacade._stateMachine.On<NewCarSelected>(() => LookAt(CommonGameplayFacade._carsHub.ActiveCar));
    }

    private void UpdateMovementFromInput(float DT)
    {
        var push = ReadMovement() * _speed * DT;
        var velocity = body.Velocity * (_isGrounded ? 1 - _linearDrag : 1);
        var normal = ProbeGround(DT);
        _groundNormalUpDot = _isGrounded ? normal.Y : 0;
        if (_isGrounded && push != Vector3.Zero)
        {
            var alongSlope = Quaternion.Between(Vector3.Up, normal) * Quaternion.FromYaw(lookRot.Y);
            velocity += alongSlope * (push * _slopeCurve.Evaluate(_groundNormalUpDot));
        }

        body.Velocity = Velocity = velocity;
    }

    private Vector3 ReadMovement()
    {
        var input = new Vector3(_joystickMovement.Horizontal, 0, _joystickMovement.Vertical);
        if (Held(Key.W, Key.Up)) input.Z = 1;
        if (Held(Key.S, Key.Down)) input.Z = -1;
        if (Held(Key.A, Key.Left)) input.X = -1;
        if (Held(Key.D, Key.Right)) input.X = 1;

        input = input.Limited(1);
        if (Held(Key.LeftShift, Key.RightShift) || _sprintButton is { IsHolding: true }) input *= SprintFactor;
        return input * (CommonGameplayFacade._characterCarryAbility.CurrentBox?.movementSpeedFactor ?? 1);

        static bool Held(Key one, Key other) => Keyboard.Held(one) || Keyboard.Held(other);
    }

    /// <summary>Finds the footing, rides along on it if it moves, and gives its normal.</summary>
    private Vector3 ProbeGround(float DT)
    {
        var (from, reach) = (Transform.Position + Vector3.Up, _groundRayDist - _groundRayRadius);
        _isGroundHit = Casts.Sphere(
            from, _groundRayRadius, Vector3.Down, out var hit, reach, _groundMask, TriggerQuery.Ignore);

        if (!_isGroundHit || hit.Distance >= _groundingDist) _isGrounded = false;
        else if (Time.Now - _timeOfLastJump >= TakeOffTime) _isGrounded = true;

        if (_isGrounded && hit.Body is { } ride) body.Position += ride.VelocityAt(hit.Point) * DT;
        return _isGroundHit ? hit.Normal : Vector3.Up;
    }

    private void UpdateRotationFromInput(float DT)
    {
        if (!_joystickLookAround.IsDragging) return;

        var turn = _joystickLookAround.Direction * _lookAroundSpeed * DT;
        lookRot.Y += turn.X;
        lookRot.X = Math.Clamp(lookRot.X - turn.Y, -MaxPitch, MaxPitch);
        ApplyLook();
    }

    private void ApplyLook()
    {
        Transform.Rotation = Quaternion.FromYaw(lookRot.Y);
        _lookPivot.Euler = lookRot;
    }

    private void TryJump()
    {
        var press = CommonGameplayFacade._stateMachine.GetLastOfType<InputButtonPressed>();
        if (press?.type != InputButtonType.Jump) return;
        if (!IsLive || !_isGroundHit || _groundNormalUpDot < _groundingMinSlopeAngle) return;
        if (Time.Now - _timeOfLastJump < JumpInterval) return;

        _timeOfLastJump = Time.Now;
        _isGrounded = false;
        body.Velocity += Vector3.Up * CommonGameplayFacade._gameData._jumpForce;
        OnJump?.Invoke();
    }
}
