using Vesk.Components.Rays;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.City.Sandbox;

/// <summary>Flies the sandbox's camera, and the ray with it, by two sticks and the movement keys.</summary>
public sealed class LevelEditorCameraControls : SmartScript
{
    /// <summary>Metres that it keeps from what blocks it.</summary>
    private const float Clearance = 1;

    /// <summary>Its first active child is followed.</summary>
    [Authored] internal Transform _target = null!;

    [Authored] internal Joystick _joystick = null!;
    [Authored] internal Joystick _joystickRot = null!;
    [Authored] internal KRay _ray = null!;
    [Authored] internal Vector3 _targetOffset;

    /// <summary>Times <see cref="_mobileFactor"/>, degrees a second.</summary>
    [Authored] internal float _rotationSpeed = 20;

    /// <summary>Metres a second.</summary>
    [Authored] internal float _joystickSpeed = 1;

    [Authored] internal float _mobileFactor = 0.01f;
    [Authored] internal bool _needMouseHoldToMove = true;

    /// <summary>How far it has been flown.</summary>
    [Authored] internal Vector3 _joystickSwift;

    /// <summary>Without this it flies along its ray, whose end then stays where it is.</summary>
    [Authored] internal bool _keepsHeight;

    /// <summary>The least and the most degrees by which it looks down; (0, 0) is no limit.</summary>
    [Authored] internal Vector2 _pitches;

    [Authored] internal LayerMask _blockers;

    /// <summary>Goes back to its target, with a ray that is ready to be read.</summary>
    public void StartOver(Quaternion rotation)
    {
        _joystickSwift = default;
        Transform.Rotation = rotation;
        Follow();
        _ray.Transform.SetPose(Transform.Position, rotation);
        _ray.CheckRaycast();
    }

    protected override void OnPhysicsStep()
    {
        Follow();
        if (_needMouseHoldToMove && !Mouse.Held()) return;

        var move = (_joystick.Direction + Axes.RawEvenIfCaptured).Limited(1);
        Fly((Transform.Forward * move.Y + Transform.Right * move.X) * Time.Delta * _joystickSpeed);
        Follow();

        var turn = _joystickRot.Direction * _rotationSpeed * Time.Delta * _mobileFactor;
        var angles = Transform.Euler + new Vector3(-turn.Y, turn.X, 0);
        if (_pitches != default) angles.X = angles.X.Clamp(_pitches);
        Transform.Euler = angles;
        _ray.Transform.SetPose(Transform.Position, Transform.Rotation);
    }

    private void Fly(Vector3 step)
    {
        if (_keepsHeight) step.Y = 0;
        if (IsBlocked(step, out var wall)) step -= wall.Normal * Vector3.Dot(step, wall.Normal);
        if (!IsBlocked(step, out _)) _joystickSwift += step;
    }

    private bool IsBlocked(Vector3 step, out RayHit hit)
    {
        hit = default;
        return !step.IsZero() && Casts.Sphere(
            Transform.Position, Clearance, step.Normalized, out hit, step.Length(), _blockers, TriggerQuery.Ignore);
    }

    private void Follow() => Transform.Position = Followed().Position + _targetOffset + _joystickSwift;

    private Transform Followed()
    {
        foreach (var child in _target.Children)
        {
            if (child.Object.Active) return child;
        }

        return _target.Children[0];
    }
}
