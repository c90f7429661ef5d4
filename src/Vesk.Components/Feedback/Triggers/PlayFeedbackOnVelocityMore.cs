using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays on every frame that a body is faster than a threshold.</summary>
public sealed class PlayFeedbackOnVelocityMore : FeedbackTrigger
{
    /// <summary>Metres a second.</summary>
    [Authored] internal float _threshold;

    [Authored] internal Body _rb = null!;

    /// <summary>Disables the trigger at its first play.</summary>
    [Authored] internal bool _once;

    protected override void OnFrame()
    {
        if (_rb.Velocity.Length() <= _threshold) return;

        PlayFeedback();
        if (_once) Enabled = false;
    }
}
