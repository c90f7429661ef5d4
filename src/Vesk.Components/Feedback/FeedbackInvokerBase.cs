namespace Vesk.Components.Feedback;

/// <summary>A trigger: it decides when its player plays.</summary>
public abstract class FeedbackInvokerBase : GameStateMachineUser
{
    [Authored] internal FeedbackPlayer? _feedback;

    public FeedbackPlayer? Feedback => _feedback;

    /// <summary>Plays with this object as the owner.</summary>
    public void PlayFeedback() => _feedback.PlayIfNotNull(Transform);

    /// <summary>Gives the trigger a new, empty player on a child object.</summary>
    public FeedbackPlayer CreateFeedback() => _feedback = Object.Child("FB_").Add(new FeedbackPlayer());

    protected override void OnValidate() => _feedback?.invoker = Object;
}
