namespace Vesk.Components.Feedback.Triggers;

/// <summary>A trigger that is good for nothing without a player, so that the scene check asks for one.</summary>
public abstract class FeedbackTrigger : FeedbackInvokerBase
{
    protected override void OnValidate()
    {
        base.OnValidate();
        if (_feedback is null) GameLog.Error($"{nameof(_feedback)} is required but not set.", this);
    }
}
