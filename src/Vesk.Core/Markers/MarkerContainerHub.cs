namespace Vesk.Core.Markers;

/// <summary>Knows which objects of the scene carry which markers, in the order in which they were enabled.</summary>
public sealed class MarkerContainerHub : SmartScript
{
    public readonly List<MarkerContainer> containers = [];

    private readonly Dictionary<Marker, int> _maxMarkers = [];

    /// <summary>Raised for each marker of a container that registers, with the container's object.</summary>
    public event Action<Marker, SceneObject>? Added;

    public void Add(MarkerContainer container)
    {
        containers.Add(container);
        foreach (var marker in container.markers)
        {
            if (marker is null) continue;

            _maxMarkers[marker] = GetMaxCount(marker) + 1;
            Added?.Invoke(marker, container.Object);
        }
    }

    public void Remove(MarkerContainer container) => containers.Remove(container);

    public int Count(Marker? marker) => Count(marker, static (container, marker) => container.Has(marker));

    public int Count(Marker[] anyOf) => Count(anyOf, static (container, anyOf) => container.Has(anyOf));

    /// <summary>Lazy: it shows the registry as it is when it is walked.</summary>
    public IEnumerable<MarkerContainer> Gets(Marker marker) => containers.Where(container => container.Has(marker));

    public IEnumerable<MarkerContainer> Gets(Marker[] anyOf) => containers.Where(container => container.Has(anyOf));

    public MarkerContainer? Get(Marker marker) => containers.Find(container => container.Has(marker));

    /// <summary>How many holders have ever registered in this scene.</summary>
    public int GetMaxCount(Marker marker) => _maxMarkers.GetValueOrDefault(marker);

    public int GetMaxCount(Marker[] markers)
    {
        var sum = 0;
        foreach (var marker in markers) sum += GetMaxCount(marker);
        return sum;
    }

    // Labels and end conditions poll the counts, so these go without LINQ and closures.
    private int Count<T>(T wanted, Func<MarkerContainer, T, bool> holds)
    {
        var count = 0;
        foreach (var container in containers)
        {
            if (holds(container, wanted)) count++;
        }

        return count;
    }
}
