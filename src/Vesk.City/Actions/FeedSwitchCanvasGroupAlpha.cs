using Vesk.Components.Feedback;
using Vesk.Engine.UI;

namespace Vesk.City.Actions;

/// <summary>Hides a canvas group that shows at all, and shows a hidden one.</summary>
public sealed class FeedSwitchCanvasGroupAlpha : FeedbackBaseAfterDelay
{
    [Authored] internal CanvasGroup _canvasGroup = null!;

    protected override void AfterDelay() => _canvasGroup.Alpha = _canvasGroup.Alpha > 0 ? 0 : 1;
}
