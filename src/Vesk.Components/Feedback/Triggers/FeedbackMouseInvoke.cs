using Vesk.Engine.Input;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays when the primary pointer button goes up or down, or on every frame that it is held.</summary>
public sealed class FeedbackMouseInvoke : FeedbackTrigger
{
    public enum ClickType { MouseRelease, MouseClick, MouseHold }

    [Authored] internal ClickType clickType;

    private bool IsDue => clickType switch
    {
        ClickType.MouseRelease => Mouse.Released(),
        ClickType.MouseClick => Mouse.Pressed(),
        _ => Mouse.Held(),
    };

    protected override void OnFrame()
    {
        if (IsDue) PlayFeedback();
    }
}
