using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The spots where the game happens. The districts are built round them and leave them clear.</summary>
public static class TownPlaces
{
    public const float SeaLevel = -1.4f;

    /// <summary>The middle of the pond's surface. It is shallow enough to wade out of.</summary>
    public static Vector3 Pond { get; } = new(-84, -0.15f, 26);

    /// <summary>
    /// On the high street's pavement, looking up it to the bank, with the car park ahead on the left.
    /// </summary>
    public static Pose PlayerStart { get; } = At(34.3f, -131, 0);

    /// <summary>Just inside the car park's gate, facing in.</summary>
    public static Pose CarParkGate { get; } = At(27, -113, -90);

    /// <summary>Where a chosen car appears, facing the gate and the street.</summary>
    public static Pose CarParkPickUp { get; } = At(15, -113, 90);

    /// <summary>The car park's free bays, nose towards the aisle.</summary>
    public static IReadOnlyList<Pose> ParkingBays { get; } =
        [
            .. Enumerable.Range(0, 8)
            .Select(i => At(8.7f + 3.6f * (i / 2), i % 2 == 0 ? -101 : -125, i % 2 == 0 ? 180 : 0)),
        ];

    public static JobSite Worker { get; } = new(At(146, -63, 180), At(152, -60, 0), At(176, -50, 180), At(169, -43, 0));

    /// <summary>
    /// The middle of the clear floor for the worker's stack of boxes; the lorry stands at the site's car.
    /// </summary>
    public static Pose WorkerStack { get; } = At(157, -42, 180);

    public static JobSite Taxi { get; } = new(At(146, -87, 0), At(152, -90, 180), At(161, -93, 0), At(161, -93, 0));

    public static JobSite Ambulance { get; } = new(At(-14, 87, 180), At(-8, 90, 0), At(2, 93, 180), At(14, 98, 90));

    public static JobSite Police { get; } = new(At(146, 87, 180), At(152, 90, 0), At(161, 93, 180), At(161, 93, 180));

    public static JobSite Bank { get; } = new(At(21, 12, 180), At(27, 15, 0), At(57, 15, 180), At(42, 14, 0));

    /// <summary>In the harbour; its drop-off is the depot's yard at the other end of the island.</summary>
    public static JobSite Truck { get; } = new(At(223, -12, -90), At(227, -6, 90), At(243, 0, -90), Depot);

    /// <summary>In the depot's yard, facing the loading doors.</summary>
    public static Pose Depot => At(-164, 98, 0);

    /// <summary>Clear patches of quay where a truck can take on a load.</summary>
    public static IReadOnlyList<Pose> HarbourLoads { get; } = [At(266, 0, 90), At(266, 46, 0), At(240, -58, 180)];

    /// <summary>On the shop's forecourt, facing its door; the forecourt is 14 m wide and 6 m deep.</summary>
    public static Pose WeaponShop { get; } = At(54.5f, -37.5f, 90);

    /// <summary>The foot of the ramp on the beach, facing up it.</summary>
    public static Pose StuntRamp { get; } = At(-10, -184, -90);

    /// <summary>
    /// Three on the run-up to the ramp and two on the coast road's straights, facing the way to drive.
    /// </summary>
    public static IReadOnlyList<Pose> NitroPads { get; } =
    [
        At(95, -184, -90), At(55, -184, -90), At(15, -184, -90), OnRoad(-207.5f, -55, 0), OnRoad(-95, 217.5f, -90),
    ];

    /// <summary>The ground under each cup; all can be walked to.</summary>
    public static IReadOnlyList<Vector3> Cups { get; } =
    [
        At(0, -37.5f, 0).Position, // the courtyard behind the high street
        At(84, -37.5f, 0).Position, // the market
        At(-84, -40, 0).Position, // the bandstand
        At(-84, 17, 0).Position, // the end of the pond's jetty
        At(42, 63, 0).Position, // behind the bank
        At(-126, -254, 0).Position, // the end of the pier
        At(-247, -186, 0).Position, // the lighthouse
        At(172, -196, 0).Position, // the far end of the beach
        At(243, 92, 0).Position, // in the hangar
        At(243.5f, 37, 0).Position, // between the containers
        At(290, -76, 0).Position, // the marina's jetty
        At(-150, 136, 0).Position, // behind the depot
        At(-42, 182, 0).Position, // the green in the crescent
        At(-84, 124, 0).Position, // the ball court
        At(140, 188, 0).Position, // under the wind turbines
    ];

    private static Pose At(float x, float z, float yaw) => new(new Vector3(x, RoadProfile.KerbHeight, z), yaw);

    private static Pose OnRoad(float x, float z, float yaw) => new(new Vector3(x, 0, z), yaw);
}

/// <summary>A job's own ground.</summary>
/// <param name="Sign">Room for a sign that faces the street.</param>
/// <param name="Marker">Where the player comes to take the job; 3 m round it are clear.</param>
/// <param name="Car">Where the job's vehicle stands, with a clear way to the street ahead of it.</param>
/// <param name="DropOff">Where the job's boxes, patients, cash or loads are brought.</param>
public sealed record JobSite(Pose Sign, Pose Marker, Pose Car, Pose DropOff);
