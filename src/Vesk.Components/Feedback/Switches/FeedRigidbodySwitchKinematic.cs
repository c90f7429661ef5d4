using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Takes a body out of the hands of physics, or gives it back.</summary>
public sealed class FeedRigidbodySwitchKinematic : FeedbackBaseAfterDelay
{
    [Authored] internal Body _rb = null!;
    [Authored] internal bool _kinematic;

    protected override void AfterDelay() => _rb.IsKinematic = _kinematic;
}
