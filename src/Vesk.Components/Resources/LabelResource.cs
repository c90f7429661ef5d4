/*
 * Formats the container's live count of one resource, followed by a slash and a maximum when there
 * is one. That maximum is either the count captured once in OnStart or the one looked up in the
 * optional set at each GetText.
 */
using Vesk.Components.Labels;

namespace Vesk.Components.Resources;

/// <summary>Shows how much of a resource a container holds, alone or against a maximum.</summary>
public sealed class LabelResource : LabelBase
{
    [Authored] internal ResourceData _resourceToDisplay = null!;
    [Authored] internal ResourceContainer _ownerContainer = null!;
    [Authored] internal ResourcesSetData? _maximum;

    /// <summary>The maximum is what the container starts with.</summary>
    [Authored] internal bool _maximumIsInitialValue;

    private bool _first = true;
    private int _maxOfResource;
    private CachedText<(int Count, int? Maximum)> text;

    protected override float UpdateRate => 0.3f;

    private int Count
    {
        get
        {
            // The first read adds a missing pair, so the lookup below finds one and an absent
            // resource shows as 0.
            if (_first) _ownerContainer.CreateIfNull(_resourceToDisplay);
            _first = false;
            return _ownerContainer.GetOfType(_resourceToDisplay)!.Count;
        }
    }

    protected override void OnStart()
    {
        _maxOfResource = Count;
        base.OnStart();
    }

    protected override string GetText() => text.Of(
        (Count, _maximumIsInitialValue ? _maxOfResource : _maximum?.GetOfType(_resourceToDisplay)?.Count),
        static shown => shown.Maximum is null ? $"{shown.Count}" : $"{shown.Count}/{shown.Maximum}");
}
