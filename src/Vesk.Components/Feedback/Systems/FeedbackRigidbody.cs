using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Freezes or frees a body's axes, and stops its movement or its spin.</summary>
public sealed class FeedbackRigidbody : FeedbackBaseAfterDelay
{
    [Authored] internal Body _rigidbody = null!;
    [Authored] internal bool _zeroVelocity;
    [Authored] internal bool _zeroRotationVelocity;
    [Authored] internal bool _applyConstraints = true;
    [Authored] internal FrozenAxes _constraints;

    protected override void AfterDelay()
    {
        if (_applyConstraints) _rigidbody.Frozen = _constraints;
        if (_zeroVelocity) _rigidbody.Velocity = Vector3.Zero;
        if (_zeroRotationVelocity) _rigidbody.AngularVelocity = Vector3.Zero;
    }
}
