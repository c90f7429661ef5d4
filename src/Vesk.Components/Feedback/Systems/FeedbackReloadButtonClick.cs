namespace Vesk.Components.Feedback.Systems;

/// <summary>Notes that it was played, for others to read.</summary>
public sealed class FeedbackReloadButtonClick : FeedbackBase
{
    public bool wasClicked;

    public override void Play() => wasClicked = true;
}
