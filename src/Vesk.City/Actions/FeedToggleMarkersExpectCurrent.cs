using Vesk.Components.Feedback;
using Vesk.Core.Markers;

namespace Vesk.City.Actions;

/// <summary>Switches the holders of a marker off and one object on, or the other way round.</summary>
public sealed class FeedToggleMarkersExpectCurrent : FeedbackBaseAfterDelay
{
    [Authored] internal Marker _marker = null!;
    [Authored] internal SceneObject _current = null!;
    [Authored] internal bool _isReverse;

    protected override void AfterDelay()
    {
        FeedSetActivityToAllWithMarkers.SetAll(_marker, _isReverse);
        _current.Active = !_isReverse;
    }
}
