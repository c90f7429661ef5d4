using Vesk.Components.Feedback;

namespace Vesk.City.Actions;

/// <summary>Puts one transform at the position of another.</summary>
public sealed class FeedZirMove : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _target = null!;
    [Authored] internal Transform _toPoint = null!;

    protected override void AfterDelay() => _target.Position = _toPoint.Position;
}
