using Vesk.Engine.UI;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Counts down on a label from each enabling, and plays when the time is up.</summary>
public sealed class CountdownToFeedback : SmartScript
{
    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _timeToFeedback;

    [Authored] internal FeedbackPlayer _fbOnTimeIsUp = null!;

    /// <summary>Stops for good at zero. Without it, it plays on every frame from then on.</summary>
    [Authored] internal bool _isOnce;

    [Authored] internal Label _label = null!;
    [Authored] internal string _afterText = "";

    private float _timer;
    private bool _isUp;
    private int shownHundredths = -1;

    protected override void OnEnable() => _timer = _timeToFeedback;

    protected override void OnFrame()
    {
        if (_isUp) return;

        _timer = MathF.Max(_timer - Time.Delta, 0);
        Show((_timer * 100).Round());
        if (_timer > 0) return;

        _fbOnTimeIsUp.Play(Transform);
        _isUp = _isOnce;
    }

    private void Show(int hundredths)
    {
        if (hundredths != shownHundredths) _label.Text = $"{hundredths / 100f:0.00}{_afterText}";
        shownHundredths = hundredths;
    }
}
