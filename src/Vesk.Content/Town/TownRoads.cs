using Vesk.Content.Kit;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The island's roads, and the lanes, footpaths and stops that follow from them. North is +Z.</summary>
public static class TownRoads
{
    private const float WaypointSpacing = 8;
    private const float ShortestStretchWithStop = 70;

    public static RoadGraph Graph { get; } = Lay();

    /// <summary>The same with the lane through the harbour, which routes need and traffic keeps out of.</summary>
    public static RoadGraph WithYards { get; } = Lay().AddRoad([new(210, 0), new(267, 0), new(267, 75)]);

    /// <summary>The loop of road round each block, and last the one round the whole town.</summary>
    public static IReadOnlyList<RoadNode[]> Blocks { get; } = [.. Graph.Blocks().OrderBy(IsOutermost)];

    /// <summary>A closed right-hand lane for each of <see cref="Blocks"/>. No two of them meet.</summary>
    public static IReadOnlyList<Vector3[]> BlockCircuits { get; } = [.. Blocks.Select(Lane)];

    /// <summary>Closed right-hand lanes across town, with left turns. They cross and join other circuits.</summary>
    public static IReadOnlyList<Vector3[]> TownCircuits { get; } =
    [
        Tour(new(42, -150), new(42, 0), new(-42, 0), new(-42, 75), new(-126, 75), new(-126, -150)),
        Tour(new(42, 0), new(42, -150), new(126, -150), new(210, -75), new(210, 75), new(126, 75), new(126, 0)),
        Tour(new(-210, -75), new(126, -75), new(126, 150), new(42, 150), new(42, 75), new(-210, 75)),
        Tour(new(210, -75), new(-42, -75), new(-42, 150), new(126, 150), new(210, 75)),
    ];

    /// <summary>
    /// A closed line along the pavement of each of <see cref="Blocks"/>, clear of all street furniture.
    /// </summary>
    public static IReadOnlyList<Vector3[]> Footpaths { get; } =
    [
        .. Blocks.Select(block =>
            RoadLine.Subdivide(RoadLine.Around(block, RoadProfile.Footpath, RoadProfile.KerbHeight), WaypointSpacing)),
    ];

    /// <summary>A stop on either side of each long stretch, with a gap in the street furniture beside it.</summary>
    public static IReadOnlyList<KerbStop> Stops { get; } =
    [
        .. Graph.Stretches.Where(stretch => stretch.Length > ShortestStretchWithStop)
            .SelectMany(stretch => new[] { StopOn(stretch), StopOn(stretch.Reversed) }),
    ];

    /// <summary>The stops at which a car that faces north stands in its lane.</summary>
    public static Vector3[] Northbound { get; } =
        [.. Stops.Where(stop => (stop.Car.Rotation * Vector3.Forward).Z > 0.99f).Select(stop => stop.Car.Position)];

    public static KerbStop StopNear(float x, float z) =>
        Stops.MinBy(stop => Vector3.Distance(stop.Car.Position, new Vector3(x, 0, z)));

    private static RoadGraph Lay() => new RoadGraph()
        .AddRoad(
            [
                new(-126, -150), new(-210, -150), new(-210, -75), new(-210, 0), new(-210, 75), new(-210, 150),
                new(-126, 150), new(-42, 150), new(42, 150), new(126, 150), new(210, 150),
                new(210, 75), new(210, 0), new(210, -75), new(210, -150),
                new(126, -150), new(42, -150), new(-42, -150), new(-126, -150),
            ],
            bendRadius: 36)
        .AddRoad([new(-126, 150), new(-126, 215), new(42, 215), new(42, 150)], bendRadius: 30)
        .AddRoad([new(-126, -150), new(-126, -75), new(-126, 0), new(-126, 75), new(-126, 150)])
        .AddRoad([new(-42, -150), new(-42, -75), new(-42, 0), new(-42, 75), new(-42, 150)])
        .AddRoad([new(42, -150), new(42, -75), new(42, 0)])
        .AddRoad([new(42, 75), new(42, 150)])
        .AddRoad([new(126, -150), new(126, -75), new(126, 0), new(126, 75), new(126, 150)])
        .AddRoad([new(-210, -75), new(-126, -75), new(-42, -75), new(42, -75), new(126, -75), new(210, -75)])
        .AddRoad([new(-210, 0), new(-126, 0)])
        .AddRoad([new(-42, 0), new(42, 0), new(126, 0), new(210, 0)])
        .AddRoad([new(-210, 75), new(-126, 75), new(-42, 75), new(42, 75), new(126, 75), new(210, 75)]);

    private static bool IsOutermost(RoadNode[] loop) => Outline.Normal(RoadLine.Around(loop, 0)).Y < 0;

    private static Vector3[] Lane(RoadNode[] loop) =>
        RoadLine.Subdivide(RoadLine.Around(loop, RoadProfile.Lane), WaypointSpacing);

    private static Vector3[] Tour(params Vector2[] junctions) =>
        Lane(new RoadRouter(Graph).Tour([.. Outline.Level(junctions, 0).Select(Graph.NearestNode)]));

    private static KerbStop StopOn(RoadStretch stretch) => new(
        new Pose(stretch.Point(stretch.Length / 2, RoadProfile.Lane), stretch.Yaw),
        new Pose(stretch.Point(stretch.Length / 2, RoadProfile.Furniture) with { Y = RoadProfile.KerbHeight },
            stretch.Yaw - 90));
}

/// <summary>
/// Where a car pulls up in its lane, and where someone waits for it on the pavement, facing the road.
/// </summary>
public readonly record struct KerbStop(Pose Car, Pose Pavement);
