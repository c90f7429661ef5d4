namespace Vesk.World.TrafficPaths;

/// <summary>A junction as an object of its own: the paths that can be taken from a point.</summary>
public sealed class TrafficPathLink : Component
{
    [Authored] public TrafficPath[] links = [];
    [Authored] public Vector3 fromPos;
    [Authored] public int toPoint;
}
