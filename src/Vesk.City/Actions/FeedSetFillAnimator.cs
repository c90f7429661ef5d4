using Vesk.Components.Bars;
using Vesk.Components.Feedback;

namespace Vesk.City.Actions;

/// <summary>Gives a fill animator a new value to ease towards.</summary>
public sealed class FeedSetFillAnimator : FeedbackBaseAfterDelay
{
    [Authored] internal UIFillAnimator _animator = null!;
    [Authored] internal float _setFillTo;

    protected override void AfterDelay() => _animator.desired = _setFillTo;
}
