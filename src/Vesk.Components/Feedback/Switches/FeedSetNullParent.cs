namespace Vesk.Components.Feedback.Switches;

/// <summary>Detaches an object from its parent where it stands.</summary>
public sealed class FeedSetNullParent : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _target = null!;

    protected override void AfterDelay() => _target.Parent = null;
}
