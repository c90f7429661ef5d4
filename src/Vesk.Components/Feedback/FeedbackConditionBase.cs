namespace Vesk.Components.Feedback;

/// <summary>A test that must hold for a <see cref="FeedbackPlayer"/> to play.</summary>
public abstract class FeedbackConditionBase : Component
{
    public abstract bool CanPlayFeedback { get; }
}
