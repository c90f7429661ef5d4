using Vesk.Components.Activators;
using Vesk.Components.Feedback;

namespace Vesk.Components.Resources;

/// <summary>Holds counted resources, takes them from other containers, and can show them as a stack.</summary>
public sealed class ResourceContainer : SmartScript
{
    /// <summary>Starts with a copy of <see cref="resourcesSetData"/> in place of its own list.</summary>
    [Authored] internal bool _useData;

    [Authored] internal List<ResourceToCountPair> _resources = [];
    [Authored] public ResourcesSetData? resourcesSetData;
    [Authored] internal bool _useStack;
    [Authored] internal NumericSiblingActivator? _stack;

    /// <summary>Scaled seconds until added units show on the stack; removed ones go at once.</summary>
    [Authored] internal float _stackChangeDelay;

    /// <summary>Both players play for every kind in a transfer, also when none of it moves.</summary>
    [Authored] internal FeedbackPlayer? _feedbackOnAbsorb;

    [Authored] internal FeedbackPlayer? _feedbackOnAbsorbedByOther;

    public event Action<List<ResourceToCountPair>>? Changed;

    /// <summary>As of the last <see cref="CheckIsEmpty"/>.</summary>
    public bool IsEmpty { get; private set; }

    /// <summary>Takes up to that many units of every kind from the other. True when anything moved.</summary>
    public bool Absorb(ResourceContainer other, int maxAbsorbCount)
    {
        foreach (var mine in _resources) other.CreateIfNull(mine.resourceType);
        foreach (var theirs in other._resources) CreateIfNull(theirs.resourceType);

        var hasChanged = false;
        for (var i = 0; i < other._resources.Count; i++)
        {
            for (var j = 0; j < _resources.Count; j++)
            {
                var (theirs, mine) = (other._resources[i], _resources[j]);
                if (mine.resourceType == theirs.resourceType) hasChanged |= Move(other, theirs, mine, maxAbsorbCount);
            }
        }

        if (hasChanged)
        {
            Changed?.Invoke(_resources);
            other.Changed?.Invoke(other._resources);
        }

        CheckIsEmpty();
        return hasChanged;
    }

    /// <summary>
    /// Whether it holds at least these counts. The action gets each own pair with the one it is held against.
    /// </summary>
    public bool IsEnough(
        List<ResourceToCountPair> wanted, Action<ResourceToCountPair, ResourceToCountPair>? action = null)
    {
        var hasAll = true;
        foreach (var theirs in wanted)
        {
            var isFound = false;
            foreach (var mine in _resources)
            {
                if (mine.resourceType != theirs.resourceType) continue;

                action?.Invoke(mine, theirs);
                isFound |= mine.Count >= theirs.Count;
            }

            hasAll &= isFound;
        }

        return hasAll;
    }

    public ResourceToCountPair? GetOfType(ResourceData resource) => ResourcesSetData.FirstOf(_resources, resource);

    public void CreateIfNull(ResourceData resource)
    {
        if (GetOfType(resource) is null) _resources.Add(new ResourceToCountPair { resourceType = resource });
    }

    public void CheckIsEmpty() =>
        IsEmpty = _resources.IsNullOrEmpty() || _resources.TrueForAll(pair => pair.Count == 0);

    /// <summary>Always refuses: resources leave a container only by being absorbed.</summary>
    public bool Spend(ResourcesSetData set, ResourceContainer target) => false;

    public async Task UpdateStack(int delta)
    {
        if (!_useStack || delta == 0) return;

        if (delta > 0) await GameplaySugar.Seconds(_stackChangeDelay).For(this);
        _stack!.ActiveChildrenCount += delta;
    }

    protected override void OnWake()
    {
        if (!_useData) return;

        _resources = resourcesSetData!.set.ConvertAll(
            pair => new ResourceToCountPair { resourceType = pair.resourceType, Count = pair.Count });
    }

    private bool Move(ResourceContainer other, ResourceToCountPair theirs, ResourceToCountPair mine, int most)
    {
        var delta = theirs.Count.LimitMax(most);
        mine.Count += delta;
        theirs.Count -= delta;
        UpdateStack(delta).Forget();
        _feedbackOnAbsorb.PlayIfNotNull();
        other.UpdateStack(-delta).Forget();
        other._feedbackOnAbsorbedByOther.PlayIfNotNull();
        return delta > 0;
    }
}
