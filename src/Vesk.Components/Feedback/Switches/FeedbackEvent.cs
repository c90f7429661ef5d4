/*
 * Play fires the event at once, and without one does nothing.
 */
namespace Vesk.Components.Feedback.Switches;

/// <summary>Invokes a bound event.</summary>
public sealed class FeedbackEvent : FeedbackBase
{
    [Authored] internal BoundEvent? action;

    public override void Play() => action?.Invoke();
}
