using Vesk.City.Jobs;
using Vesk.Components.Feedback;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Town;

namespace Vesk.Content.Jobs;

/// <summary>The four jobs that fetch and deliver by car. The first places of each list serve the first run.</summary>
internal static class DeliveryJobs
{
    public static void Taxi(JobPost post)
    {
        Pose[] kerbs = Stops((84, -73), (0, 2), (-40, -112), (84, -2), (0, -77), (-84, -73), (124, -37), (0, 73));

        // All northbound, because a shuffle moves a destination without turning it.
        Pose[] addresses = Stops((-40, -37), (-124, -37), (128, -112), (44, -37), (128, 37), (-40, 37), (44, -112));
        var key = new JobDataSO { Name = "Address" };
        post.Points(JobKind.Taxi.Data, kerbs);
        post.Points(key, addresses);
        var folder = post.Object.Child("Addresses")
            .With(new JobTaskDestinationsShuffle { _job = post.Job, _positionsSO = key });

        Chain(post, kerbs[..3], [80, 80, 80], (task, index, finishing) =>
        {
            var fare = Fare.Passenger(Outfits.Citizens[index * 4 + 1]);
            var address = folder.Child("Address", addresses[index].Position, addresses[index].Rotation);
            post.Step(address, "Drive the passenger to the [yellow ring]").With(new JobTaskDestination())
                .Badge(Stickers.Pin, 3.4f).SetsDown(fare, finishing);
            FirstStep(post, task, "Pick up the [waving passenger]").Badge(Stickers.Taxi, 3.4f)
                .PicksUp(fare, post.Player, Switching.Show(address));
        });
        Open(post, JobKind.Taxi);
    }

    public static void Ambulance(JobPost post)
    {
        Pose[] kerbs = Stops((-84, 77), (128, 37), (-44, -37), (84, 152), (-124, 112), (0, -2), (168, 73), (-84, 148));
        post.Points(JobKind.Ambulance.Data, kerbs);
        Chain(post, kerbs[..3], [75, 75, 75], (task, _, finishing) =>
        {
            var ward = post.Step(
                post.Place("Ward", DoorsOnRight(TownPlaces.Ambulance)), "Rush the patient to the [hospital]")
                .Badge(Stickers.Heart, 3.4f).SetsDown(Fare.Patient, finishing);
            FirstStep(post, task, "Fetch the [patient]").Badge(Stickers.Ambulance, 3.4f)
                .PicksUp(Fare.Patient, post.Player, Switching.Show(ward));
        });
        Open(post, JobKind.Ambulance);
    }

    public static void Bank(JobPost post)
    {
        Pose[] shops = Stops(
            (40, -112), (-84, -73), (-124, 37), (168, -77), (128, 112), (0, 77), (-44, -112), (168, 2));
        post.Points(JobKind.Bank.Data, shops);
        Chain(post, shops[..4], [60, 60, 60, 60], (task, index, finishing) =>
        {
            if (index < 3)
            {
                FirstStep(post, task, "Collect the [cash bags]").Badge(Stickers.Coin, 3.4f)
                    .PicksUp(Fare.Cash, post.Player, finishing);
                return;
            }

            // Not below its task, which a shuffle moves.
            var vault = post.Step(post.Place("Vault", DoorsOnRight(TownPlaces.Bank)), "Bring the cash to the [bank]")
                .Badge(Stickers.Bank, 3.4f).SetsDown(Fare.Cash, finishing);
            task.Object.WhenShown(Switching.Show(vault));
        });
        Open(post, JobKind.Bank);
    }

    public static void Truck(JobPost post)
    {
        post.Points(JobKind.Truck.Data, TownPlaces.HarbourLoads);
        Chain(post, [.. TownPlaces.HarbourLoads.Take(2)], [100, 160], (task, _, finishing) =>
        {
            var yard = post.Step(post.Place("Depot", TownPlaces.Truck.DropOff), "Haul the load to the [depot]")
                .Badge(Stickers.Pin, 4).SetsDown(Fare.Load, finishing);
            FirstStep(post, task, "Take on the [crates] in the harbour").Badge(Stickers.Truck, 4)
                .PicksUp(Fare.Load, post.Player, Switching.Show(yard));
        });
        Open(post, JobKind.Truck);

        // Its first load lies on the quay, and not out in the street.
        post.Job.carSpawnPoint!.Rotation *= Quaternion.FromYaw(180);
    }

    /// <summary>The lanes' stops nearest to these points.</summary>
    public static Pose[] Stops(params (float X, float Z)[] near) =>
        [.. near.Select(at => TownRoads.StopNear(at.X, at.Z).Car)];

    /// <summary>
    /// Tasks that follow one another. The builder gets each with its index and the actions that finish it.
    /// </summary>
    public static void Chain(JobPost post, Pose[] places, float[] seconds, Action<JobTask, int, FeedbackBase[]> build)
    {
        JobTask[] tasks = [.. places.Zip(seconds, (place, time) => post.Task(place, time))];
        foreach (var (index, task) in tasks.Index())
        {
            build(task, index, JobPost.Finishing(task, tasks.ElementAtOrDefault(index + 1)));
        }
    }

    /// <summary>The step that comes on with its task, at the task's place.</summary>
    public static SceneObject FirstStep(JobPost post, JobTask task, string instruction)
    {
        var step = post.Step(task.Object.Child("Call"), instruction);
        task.Object.WhenShown(Switching.Show(step));
        return step;
    }

    /// <summary>A fare gets out to the right, and these buildings stand north of their drop-off.</summary>
    private static Pose DoorsOnRight(JobSite site) => site.DropOff with { Yaw = -90 };

    private static void Open(JobPost post, JobKind kind)
    {
        post.Object.Add(new OnExitCarFailJob { _job = post.Job });
        post.Open(kind.Pay, post.Says("Stay in the car and beat the clock. Try again: [JOBS] (J)"));
    }
}
