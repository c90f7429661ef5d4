namespace Vesk.Engine.Navigation;

/// <summary>A way across the navigation mesh. Keep one and have it filled again and again.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new(16);

    /// <summary>The start, each turn and the end; empty when no way was found.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public bool IsFound => corners.Count > 0;

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void Clear() => corners.Clear();
}
