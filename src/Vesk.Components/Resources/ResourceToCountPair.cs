namespace Vesk.Components.Resources;

/// <summary>So many units of one resource.</summary>
public sealed class ResourceToCountPair
{
    [Authored] public ResourceData resourceType = null!;

    /// <summary>What <see cref="Count"/> starts at, unless that is drawn from <see cref="_countV"/>.</summary>
    [Authored] public int count;

    [Authored] internal Vector2 _countV;
    [Authored] internal bool _isRandom;

    private int _calculatedCount = -1;

    /// <summary>Never set below 0.</summary>
    public int Count
    {
        get
        {
            if (_calculatedCount < 0) RecalcCount();
            return _calculatedCount;
        }
        set => _calculatedCount = value.LimitMin(0);
    }

    public void RecalcCount() => _calculatedCount = _isRandom ? _countV.RandomInt() : count;
}
