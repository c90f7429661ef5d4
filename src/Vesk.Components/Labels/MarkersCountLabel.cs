using Vesk.Core.Markers;

namespace Vesk.Components.Labels;

/// <summary>Shows how many objects carry a marker.</summary>
public sealed class MarkersCountLabel : LabelBase
{
    [Authored] internal Marker _anyMarker = null!;

    /// <summary>Shows the count over the most that there have been.</summary>
    [Authored] internal bool _isFraction;

    /// <summary>The fraction counts those that are gone.</summary>
    [Authored] internal bool _isReverse;

    private CachedText<int> plain;
    private CachedText<(int Count, int Most)> fraction;

    protected override string GetText()
    {
        var hub = CommonGameplayFacade._markerContainerHub;
        var count = hub.Count(_anyMarker);
        if (!_isFraction) return plain.Of(count);

        var most = hub.GetMaxCount(_anyMarker);
        return fraction.Of((_isReverse ? most - count : count, most), static of => $"{of.Count}/{of.Most}");
    }
}
