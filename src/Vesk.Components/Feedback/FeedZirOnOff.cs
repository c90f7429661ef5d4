namespace Vesk.Components.Feedback;

/// <summary>Switches objects on or off, and nothing more.</summary>
public sealed class FeedZirOnOff : FeedbackBaseAfterDelay
{
    [Authored] internal SceneObject[] _targets = [];
    [Authored] internal bool _to;

    protected override void AfterDelay() => _targets.SetAll(_to);
}
