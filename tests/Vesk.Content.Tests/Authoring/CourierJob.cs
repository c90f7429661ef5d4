/*
 * Describes a delivery job as data and builds it in a scene. Build takes the JobPost prepared by
 * the caller, registers the stops, chains the timed steps and opens the job last.
 */
using Vesk.City.Fleet;
using Vesk.City.Jobs;
using Vesk.Content.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.Town;

namespace Vesk.Content.Tests.Authoring;

/// <summary>Two calls by truck, a minute for each.</summary>
internal static class CourierJob
{
    /// <summary>
    /// Must stay above Kind: static initialisers run in textual order, and Kind reads this stop.
    /// </summary>
    private static readonly KerbStop Office = TownRoads.StopNear(44, -37);

    public static JobKind Kind { get; } = new(
        "Courier", "Collect two loads of parcels", Level: 1, Pay: 900, XP: 150,
        new JobSite(Sign: Office.Pavement.Moved(0, 6), Marker: Office.Pavement, Office.Car, DropOff: Office.Car),
        JobCar.Truck, Stickers.Worker, Palette.Coral);

    public static void Build(JobPost post)
    {
        // The first run calls at the first two; a replay draws from all four.
        var kerbs = DeliveryJobs.Stops((84, 2), (128, 37), (0, 73), (-40, -37));
        post.Points(Kind.Data, kerbs);

        // The two stops and the two time limits belong together, so a longer first run needs
        // another entry in both.
        DeliveryJobs.Chain(post, kerbs[..2], seconds: [60, 60], (task, _, finishing) =>
            DeliveryJobs.FirstStep(post, task, "Collect the [parcels]")
                .Badge(Stickers.Pin, 3.4f)
                .PicksUp(Fare.Load, post.Player, finishing));

        post.Object.Add(new OnExitCarFailJob { _job = post.Job });
        post.Open(Kind.Pay, post.Says("Stay in the truck and beat the clock"));
    }
}
