namespace Vesk.World.TrafficPaths;

/// <summary>Marks the object that holds a set of paths, and describes the junctions between them.</summary>
public sealed class TrafficNetwork : Component
{
    /// <summary>A way on to a path, entered at one of its waypoints.</summary>
    public record struct PathLink(TrafficPath path, int toPoint);

    /// <summary>A junction at which one path is left for any of several.</summary>
    public record struct PathLinkPoint(Vector3 localPos, TrafficPath from, PathLink[] paths)
    {
        internal Vector3 fromPos;
    }
}
