using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Content.Town.Districts;
using Vesk.World.Roads;

namespace Vesk.Content.StreetLife;

/// <summary>Where the town's people walk and stand. Every line is closed, and nothing solid stands on it.</summary>
internal static class Haunts
{
    /// <summary>Metres to either side of a path's middle: room for the player between the two streams.</summary>
    private const float Side = 0.72f;

    private const float WaypointSpacing = 7;

    /// <summary>Two round each block, one each way.</summary>
    public static IEnumerable<Vector3[]> Pavements => TownRoads.Blocks.SelectMany(block => (Vector3[][])
    [
        Loop(RoadLine.Around(block, RoadProfile.Footpath + Side)),
        Loop(RoadLine.Around(block, RoadProfile.Footpath - Side).Reverse()),
    ]);

    /// <summary>In the park, on the promenade and at the marina.</summary>
    public static IEnumerable<Vector3[]> Strolls =>
    [
        Loop(Park.Shore(1.23f, 0, TownPlaces.Pond)),
        ThereAndBack(new(-112, 0), new(-55, 0)),
        ThereAndBack(new(-84, -31), new(-84, 3)),
        ThereAndBack(new(-172, -161.6f), new(172, -161.6f)),
        ThereAndBack(new(256, -108), new(256, -44)),
    ];

    public static IEnumerable<Vector3[]> Quays =>
        [ThereAndBack(new(273, -12), new(273, 84)), ThereAndBack(new(243.5f, 16), new(243.5f, 72))];

    /// <summary>A straight piece of pavement on each long street, clear between any two of its points.</summary>
    public static IEnumerable<Vector3[]> Beats => TownRoads.Graph.Stretches
        .Where(street => street.Length > 70)
        .Select((street, index) => Beat(index % 2 == 0 ? street : street.Reversed));

    /// <summary>People in twos, face to face.</summary>
    public static IEnumerable<Pose> Chats =>
    [
        .. Pair(48, -117, 0), .. Pair(36, -96, 0), .. Pair(48, -54, 0), .. Pair(36, -22, 0), .. Pair(35, 12, 70),
        .. Pair(-78, -45, 60), .. Pair(6, -177, 75), .. Pair(-60, -191, 100),
    ];

    /// <summary>An oval on the empty east end of the beach.</summary>
    public static Vector3[] SandTrack =>
        Loop(Outline.Ellipse(new(20, 7.5f), 28).Select(point => (point + new Vector2(150, -183)).X0Y));

    private static Vector3[] Loop(IEnumerable<Vector3> corners) => RoadLine.Subdivide(
        [.. corners.Select(corner => corner with { Y = RoadProfile.KerbHeight })], WaypointSpacing);

    private static Vector3[] ThereAndBack(Vector2 from, Vector2 to)
    {
        var right = Vector3.Cross(Vector3.Up, (to - from).X0Y.Normalized) * Side;
        return Loop([from.X0Y + right, to.X0Y + right, to.X0Y - right, from.X0Y - right]);
    }

    private static Vector3[] Beat(RoadStretch street) =>
    [
        .. from metres in (float[])[-16, -13, 13, 16]
           let point = street.Point(street.Length / 2 + metres, RoadProfile.Footpath + Side)
           select point with { Y = RoadProfile.KerbHeight },
    ];

    private static Pose[] Pair(float x, float z, float yaw)
    {
        var first = new Pose(new Vector3(x, RoadProfile.KerbHeight, z), yaw);
        return [first, new(first.Moved(0.2f, 1.3f).Position, yaw + 190)];
    }
}
