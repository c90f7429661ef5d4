using Vesk.City.Crowd;
using Vesk.City.Traffic;
using Vesk.Content.Cars;
using Vesk.Content.People;
using Vesk.Content.Town;

namespace Vesk.Content.StreetLife;

/// <summary>
/// A few extras right in front of the player's start, so that the first picture is not left to chance. Each joins
/// the nearest path and goes its way like anybody else.
/// </summary>
internal static class OpeningView
{
    /// <summary>Metres to the right of the start, and ahead of it.</summary>
    private static readonly Vector2[] People =
        [new(0.9f, 8), new(-0.5f, 13), new(0.9f, 19), new(14.5f, 12), new(16, 20)];

    public static void AddTo(SceneObject crowd, Townsfolk folk, SceneObject traffic, TrafficCars cars)
    {
        foreach (var (place, outfit) in People.Zip(Outfits.Citizens))
        {
            var walker = folk.Pedestrian(outfit);
            walker.First<PathWalker>()!.waypointsFolder = Join(crowd, walker, place);
        }

        AddCar(traffic, cars.Private(CivilVehicles.Hatchback), new(5.2f, 21));
        AddCar(traffic, cars.Liveried(JobVehicles.Taxi), new(10.2f, 9));
    }

    private static void AddCar(SceneObject traffic, SceneObject car, Vector2 place) =>
        car.First<WaypointProgressTracker>()!.circuit = Join(traffic, car, place).Object.First<WaypointCircuit>();

    /// <summary>Spawns the template on the group's nearest waypoint, facing the next. Returns that path.</summary>
    private static Transform Join(SceneObject group, SceneObject template, Vector2 place)
    {
        var waypoint = group.AllInChildren<WaypointGizmo>(inactiveToo: true)
            .Nearest(TownPlaces.PlayerStart.Moved(place.X, place.Y).Position)!.Transform;
        var path = waypoint.Parent!;
        var next = path.Children[(waypoint.SiblingIndex + 1) % path.Children.Length];
        group.Child("Extra", waypoint.Position, Quaternion.Facing(next.Position - waypoint.Position))
            .Add(new SpawnPrefabOnStart { _isPoolable = true, _prefabs = [template] });
        return path;
    }
}
