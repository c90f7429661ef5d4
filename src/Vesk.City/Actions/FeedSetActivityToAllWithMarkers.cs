using Vesk.Components.Feedback;
using Vesk.Core.Markers;

namespace Vesk.City.Actions;

/// <summary>
/// Switches every listed holder of a marker. To be switched on again, a holder has to stay listed when off.
/// </summary>
public sealed class FeedSetActivityToAllWithMarkers : FeedbackBaseAfterDelay
{
    [Authored] internal Marker _marker = null!;
    [Authored] internal bool _setTo;

    /// <summary>Walks a snapshot, since switching a holder changes the hub's list.</summary>
    internal static void SetAll(Marker marker, bool to) =>
        marker.Gets().Select(holder => holder.Object).ToArray().SetAll(to);

    protected override void AfterDelay() => SetAll(_marker, _setTo);
}
