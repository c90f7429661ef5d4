namespace Vesk.Components.Feedback;

/// <summary>The plain play of <see cref="FeedbackUtils"/>, under the name that the small utilities use.</summary>
public static class PlenkSugar
{
    public static void PlayIfNotNull(FeedbackPlayer? player) => player.PlayIfNotNull();
}
