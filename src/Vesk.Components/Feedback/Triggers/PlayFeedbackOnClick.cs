using Vesk.Components.Buttons;
using Vesk.Core.Input;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays on the primary pointer button anywhere on the screen, or on a click of its own button.</summary>
public sealed class PlayFeedbackOnClick : FeedbackTrigger
{
    /// <summary>The first is every frame while the pointer is held.</summary>
    public enum ClickType { MousePressed, MousePressDown, MousePressUp, KButton }

    [Authored] internal ClickType _clickType;
    [Authored] internal bool _once;

    private bool _isPlayed;
    private KButton? _button;

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_clickType == ClickType.KButton && Object.FirstInChildren<KButton>(inactiveToo: true) is null)
        {
            Object.Add(new KButton());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_clickType != ClickType.KButton) return;

        _button = ChildrenGet<KButton>(canBeNull: true) ?? throw new InvalidOperationException("KButton is not found");
        _button.Clicked.Add(Play);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _button?.Clicked.Remove(Play);
    }

    protected override void OnFrame()
    {
        var isDue = _clickType switch
        {
            ClickType.MousePressed => KInput.IsMousePressing,
            ClickType.MousePressDown => KInput.IsMousePressed,
            ClickType.MousePressUp => KInput.IsMouseReleased,
            _ => false,
        };
        if (isDue) Play();
    }

    private void Play()
    {
        if (_once && _isPlayed) return;

        _isPlayed = true;
        PlayFeedback();
    }
}
