using Vesk.Components.Feedback;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.City.Guidance;

/// <summary>Widens the minimap's field of view from 25 degrees, over a second.</summary>
public sealed class FeedSetMinimapZoom : FeedbackBaseAfterDelay
{
    [Authored] internal Camera _minimapCamera = null!;
    [Authored] internal float _zoomTo = 44;

    protected override void AfterDelay() =>
        Tweens.Between(25, _zoomTo, 1, degrees => _minimapCamera.FieldOfView = degrees).For(_minimapCamera);
}
