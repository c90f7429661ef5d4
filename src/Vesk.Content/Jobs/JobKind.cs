using Vesk.City.Fleet;
using Vesk.City.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Jobs;

/// <summary>What a job is called, where it is taken and what it pays.</summary>
/// <param name="Pay">In all; the worker's comes box by box.</param>
/// <param name="Car">None for a job on foot.</param>
public sealed record JobKind(
    string Name, string Description, int Level, int Pay, int XP, JobSite Site, JobCar? Car, Sprite Sticker, Color Color)
{
    public static JobKind Worker => field ??= new(
        "Worker", "Load the boxes onto the lorry", 1, 600, 100, TownPlaces.Worker, null, Stickers.Worker, Palette.Teal);

    public static JobKind Taxi => field ??= new(
        "Taxi", "Drive three passengers across town", 1, 1200, 220, TownPlaces.Taxi, JobCar.Taxi,
        Stickers.Taxi, Palette.Plum);

    public static JobKind Ambulance => field ??= new(
        "Ambulance", "Rush three patients to the hospital", 2, 1700, 280, TownPlaces.Ambulance, JobCar.Ambulance,
        Stickers.Ambulance, Palette.Red);

    public static JobKind Police => field ??= new(
        "Police", "Answer three calls, stop each suspect", 3, 2000, 320, TownPlaces.Police, JobCar.Police,
        Stickers.Police, Palette.Blue);

    public static JobKind Bank => field ??= new(
        "Bank", "Collect the cash, bring it to the bank", 4, 2500, 380, TownPlaces.Bank, JobCar.Bank,
        Stickers.Bank, Palette.Leaf);

    public static JobKind Truck => field ??= new(
        "Truck", "Haul two loads to the depot", 5, 3400, 480, TownPlaces.Truck, JobCar.Truck,
        Stickers.Truck, Palette.Orange);

    public static IReadOnlyList<JobKind> All => [Worker, Taxi, Ambulance, Police, Bank, Truck];

    /// <summary>The asset by which the game knows this kind.</summary>
    public JobDataSO Data =>
        Assets.Shared($"{Name} job", () => new JobDataSO { Name = Name, minLevelToUnlock = Level });
}
