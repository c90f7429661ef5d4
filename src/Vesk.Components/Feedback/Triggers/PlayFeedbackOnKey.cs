using Vesk.Engine.Input;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays when a key goes down, with the owner and target that the actions already have.</summary>
public sealed class PlayFeedbackOnKey : FeedbackTrigger
{
    [Authored] internal Key _key;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(_key)) Feedback.PlayIfNotNull();
    }
}
