/*
 * Puts three job services into the facade, then builds the interface, the guidance, the six jobs
 * and last the tutorial, which is handed the folder they were built in. The facade's
 * playerSyncTransform must be set beforehand, because each job's post reads its Transform.
 */
using Vesk.City.Jobs;
using Vesk.Content.Bootstrap;
using Vesk.Content.Driving;
using Vesk.Content.Hud;
using Vesk.Content.OnFoot;

namespace Vesk.Content.Jobs;

/// <summary>
/// The six jobs with their interface, the guidance that leads to them and the tutorial that teaches them.
/// </summary>
public static class CityJobs
{
    public static JobsHud AddTo(
        Scene scene, Framework framework, PlayerCharacter player, PlayerCars cars, ProgressHud progress)
    {
        var facade = framework.Facade;
        facade.jobsContainer = framework.Service(new JobsContainer());
        facade.jobTaskPointsHub = framework.Service(new JobTaskPointsHub());
        facade.nearestJobTeleporter = framework.Service(new NearestJobTeleporter());

        var hud = new JobsHud(scene, framework, progress);
        Wayfinding.AddTo(scene, framework, hud.Canvas, hud.Coach);

        var folder = scene.Root("Jobs");
        // Constructing a post adds its card to the menu, and the card takes the next digit, so the
        // order of the calls below gives Worker key 1 and Truck key 6.
        JobPost Post(JobKind kind) => new(folder, kind, hud, facade.playerSyncTransform!.Transform);
        WorkerJob.Build(Post(JobKind.Worker), hud, facade.zirCharacterCarryAbility!);
        DeliveryJobs.Taxi(Post(JobKind.Taxi));
        DeliveryJobs.Ambulance(Post(JobKind.Ambulance));
        PoliceJob.Build(Post(JobKind.Police));
        DeliveryJobs.Bank(Post(JobKind.Bank));
        DeliveryJobs.Truck(Post(JobKind.Truck));

        Schooling.AddTo(scene, hud, player, cars, folder);
        return hud;
    }
}
