/*
 * After the delay, ApplyForces picks the body, then the push, and applies their sum with the
 * offset in one go. Owner, target and positions are read then, not at the play.
 */
using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Pushes the body of the owner, of the target, or another.</summary>
public sealed class FeedbackForce : FeedbackBase
{
    public enum ForceTargetType { Owner, Target, Other }

    [Authored] internal float _force;
    [Authored] internal AxisType _axisType;

    /// <summary>The whole push for <see cref="AxisType.None"/>, whatever <see cref="_force"/> is.</summary>
    [Authored] internal Vector3 _forceVector;

    [Authored] internal ForceKind _forceMode = ForceKind.Impulse;

    /// <summary>Added to every push.</summary>
    [Authored] internal Vector3 _forceOffset;

    [Authored] internal ForceTargetType _targetType;
    [Authored] internal Body? _target;

    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _delay;

    public override void Play() => this.CallAfter(_delay, ApplyForces);

    private void ApplyForces()
    {
        var body = _targetType switch
        {
            ForceTargetType.Owner => RequiredOwner.ChildrenGet<Body>(canBeNull: false)!,
            ForceTargetType.Target => RequiredTarget.ChildrenGet<Body>(canBeNull: false)!,
            _ => Required(_target),
        };
        // Has to come before the push is worked out: ToTarget and FromTarget need a target, and
        // the pushed body stands in when the play has none.
        if (_targetType == ForceTargetType.Other && !Target.Exists()) Target = body.Transform;

        // The line between the two is normalized, so distance does not change the strength: owner
        // at x 5, target at x 2 and force 10 give ToTarget a push of 10 along plus x.
        var push = _axisType switch
        {
            AxisType.None => _forceVector,
            AxisType.ToTarget => (RequiredOwner.Position - RequiredTarget.Position).Normalized * _force,
            AxisType.FromTarget => (RequiredTarget.Position - RequiredOwner.Position).Normalized * _force,
            _ => _axisType.Of(body.Transform) * _force,
        };
        body.Push(push + _forceOffset, _forceMode);
    }
}
