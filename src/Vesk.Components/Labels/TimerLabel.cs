/*
 * Polls the timer in every frame and rounds to the nearest second, so 0.4 left already shows 0.
 */
using Vesk.Components.Feedback.Triggers;

namespace Vesk.Components.Labels;

/// <summary>Shows a timer's whole seconds left.</summary>
public sealed class TimerLabel : LabelBase
{
    [Authored] internal PlayFeedbackByTimer _timer = null!;

    private CachedText<int> text;

    protected override string GetText() => text.Of(_timer.timeLeft.Round());
}
