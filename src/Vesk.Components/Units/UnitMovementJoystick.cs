using Vesk.Core.Input;
using Vesk.Engine.Animation;
using Vesk.Engine.Cameras;
using Vesk.Engine.Physics;

namespace Vesk.Components.Units;

/// <summary>
/// Runs a unit about by the joystick, through its body if it has one, and plays its idle and run clips.
/// </summary>
public sealed class UnitMovementJoystick : GameStateMachineUser
{
    /// <summary>Something else moves and turns the unit; only the clips are chosen here.</summary>
    [Authored] public bool isAi;

    /// <summary>Metres a second at full tilt.</summary>
    [Authored] internal float _speed;

    /// <summary>The speed from which it runs.</summary>
    [Authored] internal float _runThreshold = 0.2f;

    /// <summary>The share of its velocity that the body keeps at each step while the pointer is up.</summary>
    [Authored] internal float _slowDownFactor;

    /// <summary>Degrees of yaw, for a model that does not face forward.</summary>
    [Authored] internal float _lookAtOffset;

    /// <summary>Metres a second taken off the vertical velocity at each step.</summary>
    [Authored] internal float _groundPullDownForce;

    [Authored] public bool canLookAt = true;
    [Authored] internal MotionClip? _run;
    [Authored] internal MotionClip? _idle;
    [Authored] internal BodyMask? _mask;
    [Authored] internal float _runAnimationSpeed = 1;
    [Authored] internal float _blend = 0.2f;
    [Authored] internal Body? _rb;
    [Authored] internal ClipMixer? _clipMixer;
    [Authored] public bool canMove = true;

    public bool IsNotPlayingOtherAnimation => true;

    public bool IsPlayingAny(params MotionClip[] clips) => clips.Any(clip => _clipMixer?[0].Current?.Motion == clip);

    protected override void OnStart()
    {
        if (_mask is not null) _clipMixer?[0].Mask = _mask;
        Find<CameraBrain>(canBeNull: true)?.Timing = _rb is null ? BrainTiming.Smart : BrainTiming.PhysicsStep;
    }

    protected override void OnPhysicsStep()
    {
        if (_rb is null || !canMove) return;

        var input = Input();
        if (!isAi) _rb.Velocity = Steered(_rb.Velocity, input);
        Show(_rb.Velocity.Length(), input);
    }

    protected override void OnFrame()
    {
        if (_rb is not null || !canMove) return;

        var input = Input();
        Transform.Position += input * Time.Delta;
        Show(input.Length(), input);
    }

    protected override void OnGameFinish()
    {
        canMove = false;
        if (!isAi && _rb is { IsKinematic: false }) _rb.Velocity *= Vector3.Up;
    }

    private Vector3 Input() => isAi ? default : ZirJoystick.Delta.X0Y * _speed;

    private Vector3 Steered(Vector3 velocity, Vector3 input)
    {
        var isPressing = KInput.IsMousePressing;
        var kept = isPressing ? velocity : velocity * _slowDownFactor;
        var horizontal = isPressing || _slowDownFactor <= 0 ? input : kept;
        return horizontal.SetY(kept.Y - _groundPullDownForce.LimitMin(0));
    }

    private void Show(float speed, Vector3 input)
    {
        if (speed < _runThreshold)
        {
            if (_idle is not null) _clipMixer?.Play(_idle, _blend);
            if (!KInput.IsMousePressing) _rb?.AngularVelocity = default;
            return;
        }

        if (_run is not null) _clipMixer?.Play(_run, _blend).Speed = _runAnimationSpeed;
        if (canLookAt && input.NotZero())
        {
            Transform.Rotation = Quaternion.Facing(input) * Quaternion.FromYaw(_lookAtOffset);
        }
    }
}
