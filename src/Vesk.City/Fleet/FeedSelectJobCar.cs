using Vesk.City.Jobs;
using Vesk.Components.Feedback;

namespace Vesk.City.Fleet;

/// <summary>Makes a job car the active car, at the job's spawn point if it has one.</summary>
public sealed class FeedSelectJobCar : FeedbackBaseAfterDelay
{
    [Authored] internal JobCar _jobCar;
    [Authored] internal Job? _job;

    protected override void AfterDelay() => CommonGameplayFacade._carsHub.SelectJobCar(_job, _jobCar);
}
