using Vesk.Components.Feedback;

namespace Vesk.City.Fleet;

/// <summary>Opens or closes the car park's menu.</summary>
public sealed class FeedSetCarSelectionCanvasVisible : FeedbackBaseAfterDelay
{
    [Authored] internal bool _isVisible;

    protected override void AfterDelay() => CommonGameplayFacade._carsHub.SetCarSelectionCanvasVisible(_isVisible);
}
