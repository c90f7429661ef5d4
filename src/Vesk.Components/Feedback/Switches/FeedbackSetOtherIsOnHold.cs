namespace Vesk.Components.Feedback.Switches;

/// <summary>Puts another player on hold, or lets its waiting plays run.</summary>
public sealed class FeedbackSetOtherIsOnHold : FeedbackBaseAfterDelay
{
    [Authored] internal FeedbackPlayer _player = null!;
    [Authored] internal bool _isOnHold;

    protected override void AfterDelay() => _player.onHold = _isOnHold;
}
