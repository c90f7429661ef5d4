using Vesk.Content.Cars;
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;

namespace Vesk.Content.Driving;

/// <summary>One of the player's cars: how it looks, drives and sounds, and what it costs.</summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="Punch">Newton metres for each kilogram.</param>
/// <param name="TopSpeed">Metres a second.</param>
/// <param name="Grip">The hardest cornering, in g; far more than a real car, for streets this narrow.</param>
public sealed record FleetCar(
    VehicleModel Model, float Mass, float Punch, float TopSpeed, float Grip, AudioClip Engine, float Pitch = 1)
{
    /// <summary>The starting money buys the pickup, and no better.</summary>
    public static IReadOnlyList<FleetCar> ForSale { get; } =
    [
        new(CivilVehicles.Hatchback, 1050, 0.24f, 32, 2.4f, Clips.Engine, 1.15f) { Blurb = "Small and nimble" },
        new(CivilVehicles.Pickup, 2300, 0.28f, 37, 2.2f, Clips.TruckEngine, 1.3f)
        {
            Blurb = "Shoves traffic aside", Price = 4500, Toughness = 2,
        },
        new(CivilVehicles.Muscle, 1600, 0.38f, 44, 2, Clips.SportsEngine, 0.72f)
        {
            Blurb = "All engine, mind the bends", Price = 12000,
        },
        new(CivilVehicles.Sports, 1250, 0.42f, 50, 3.1f, Clips.SportsEngine)
        {
            Blurb = "Fastest on the island", Price = 25000,
        },
    ];

    /// <summary>In the order of <see cref="City.Fleet.JobCar"/>.</summary>
    public static IReadOnlyList<FleetCar> ForJobs { get; } =
    [
        new(JobVehicles.Taxi, 1350, 0.24f, 33, 2.2f, Clips.Engine),
        new(JobVehicles.Police, 1450, 0.27f, 37, 2.4f, Clips.SportsEngine, 0.85f),
        new(JobVehicles.BankVan, 3000, 0.19f, 29, 2, Clips.TruckEngine, 1.1f) { Toughness = 2 },
        new(JobVehicles.Ambulance, 2400, 0.21f, 32, 2, Clips.Engine, 0.8f),
        new(JobVehicles.Truck, 5500, 0.16f, 26, 1.8f, Clips.TruckEngine, 0.9f) { Toughness = 1.5f },
    ];

    /// <summary>In the order in which they stand under the hub.</summary>
    public static IReadOnlyList<FleetCar> All { get; } = [.. ForSale, .. ForJobs];

    public string Blurb { get; init; } = "";

    public float Price { get; init; }

    /// <summary>How many times the usual number of crashes it takes to break it.</summary>
    public float Toughness { get; init; } = 1;
}
