using Vesk.Components.Feedback;

namespace Vesk.DevTools.Panel;

/// <summary>Lets a debug button play any feedback player.</summary>
public sealed class PlayFeedbackPlayerOnDebugClick : Component
{
    [Authored] internal FeedbackPlayer _fb = null!;

    public void Play() => _fb.Play();
}
