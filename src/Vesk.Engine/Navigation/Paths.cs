namespace Vesk.Engine.Navigation;

/// <summary>Questions to the navigation meshes of all live <see cref="NavSurface"/>s.</summary>
public static class Paths
{
    /// <summary>Metres that a path's ends may lie off the mesh: a goal is often inside something solid.</summary>
    public const float Reach = 5;

    internal static readonly List<NavSurface> Surfaces = [];

    /// <summary>Fills the path between the walkable points nearest to two places, or empties it.</summary>
    public static bool Find(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return NearestMesh(from, Reach, out _) is { } mesh && to.AllFinite && mesh.FindPath(from, to, Reach, path);
    }

    /// <summary>Finds the nearest walkable point within reach; without one it gives the point itself.</summary>
    public static bool Nearest(Vector3 point, float reach, out Vector3 nearest) =>
        NearestMesh(point, reach, out nearest) is not null;

    private static NavMesh? NearestMesh(Vector3 point, float reach, out Vector3 nearest)
    {
        NavMesh? found = null;
        nearest = point;
        if (!point.AllFinite) return null;

        foreach (var surface in Surfaces)
        {
            if (!surface.Mesh.Nearest(point, reach, out var candidate)) continue;

            (found, nearest, reach) = (surface.Mesh, candidate, Vector3.Distance(point, candidate));
        }

        return found;
    }
}
