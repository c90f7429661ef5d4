using Vesk.City.Crowd;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.StreetLife;

/// <summary>
/// How far round the player a kind of street life exists, in metres. It appears in a ring beyond where it is drawn,
/// and grows out of nothing on its way in, so nobody sees it come or go.
/// </summary>
/// <param name="Whole">Drawn at full size up to here.</param>
/// <param name="Seen">Not drawn beyond here.</param>
/// <param name="Ring">Wide enough that a fast car cannot cross it between two looks of a spawner.</param>
/// <param name="Gone">Back in the pool beyond here.</param>
internal sealed record Surroundings(float Whole, float Seen, Vector2 Ring, float Gone)
{
    public static Surroundings People { get; } = new(60, 80, new(78, 100), 104);

    /// <summary>Further out, because a new one moves to any point of its beat.</summary>
    public static Surroundings Players { get; } = new(60, 80, new(100, 122), 126);

    public static Surroundings Cars { get; } = new(85, 110, new(106, 130), 135);

    public void Limit(Renderer renderer) => (renderer.ShrinkDistance, renderer.DrawDistance) = (Whole, Seen);

    /// <summary>A path under a group, with a spawner that keeps up to so many templates on it, so far apart.</summary>
    public SpawnPrefabsInRandomChildrenPoints Populate(
        SceneObject group, string name, IEnumerable<Vector3> points, SceneObject[] templates, float count, float apart)
    {
        var path = group.Child(name).With(new WaypointsContainer());
        foreach (var point in points) path.Child("Waypoint", point).With(new WaypointGizmo());

        return path.Add(new SpawnPrefabsInRandomChildrenPoints
        {
            _isPoolable = true,
            _spawnParent = group.Transform,
            _prefabs = templates,
            _count = new Vector2(MathF.Round(count)),
            _minDistFromOthersToSpawn = apart,
            _respawnDistRange = Ring,
            _adaptivePerfMinTargetQuality = 0.6f,
            _assignPath = true,
            _fillsNewView = true,
            _sparesWhatIsSeen = true,
            _keepClearOf = Layers.Cars | LayerMask.Of(Layers.Player, Layers.Obstacles),
        });
    }
}
