/*
 * Guides a new player through a chain of hints driven by game events. When no saved key exists,
 * the start handler writes one, lights the way to the car park and subscribes to the state
 * machine. The handlers then hide the hints of the step just done and show the next: the first and
 * second drive points, the jobs button, a third point chosen by the job, and leaving the car, with
 * the weapons after a completed job. They share flags that only go from false to true, which
 * several of them check so that late or repeated events change nothing.
 */
using Vesk.City.Driving;
using Vesk.City.Experience;
using Vesk.City.Fleet;
using Vesk.City.Jobs;
using Vesk.City.Reporting;
using Vesk.Core.Events;

namespace Vesk.City.Tutorial;

/// <summary>
/// Leads a newcomer from the car park to a first job, once, by switching hints on and off as things happen. Quitting
/// halfway ends it for good.
/// </summary>
public sealed class ZirTutorial : SmartScript
{
    private const float JobsHintFallbackSeconds = 20;
    private const float ThirdPointDelay = 0.1f;
    private const int DriveXP = 200;

    [Authored] internal SceneObject _routeParking = null!;
    [Authored] internal SceneObject _parking = null!;
    [Authored] internal SceneObject _firstCarPoint = null!;
    [Authored] internal SceneObject _firstCarPointUI = null!;
    [Authored] internal SceneObject _secondCarPoint = null!;
    [Authored] internal SceneObject _secondCarPointUI = null!;

    /// <summary>Real seconds, like the other delays.</summary>
    [Authored] internal float _jobsShowDelay;

    /// <summary>The hint at the jobs button.</summary>
    [Authored] public SceneObject jobs = null!;

    [Authored] internal SceneObject _carPoint3Worker = null!;
    [Authored] internal SceneObject _carPoint3WorkerUI = null!;

    /// <summary>For any job but the worker's.</summary>
    [Authored] internal SceneObject _carPoint3Taxi = null!;

    [Authored] internal SceneObject _carPoint3TaxiUI = null!;
    [Authored] internal SceneObject _carTravelsFinished = null!;
    [Authored] internal float _exitCarDelay;
    [Authored] internal SceneObject _exitCarUI = null!;
    [Authored] internal float _weaponsShowDelay;
    [Authored] internal SceneObject[] _weapons = [];
    [Authored] internal float _jobsPopupDelay;
    [Authored] internal SceneObject _jobsPopup = null!;

    private readonly SmartPrefsInt _tutorialPrefs = new("ZirTutorial");
    private bool _carSelected;
    private bool _carParkingUIWasOpened;
    private bool _wasGun;
    private bool _jobRouteWasSelected;
    private bool wasJobAccepted;

    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;
    private static CarsHub Fleet => CommonGameplayFacade._carsHub;

    /// <summary>
    /// Only drops the key. OnStart alone tests it, so a tutorial already under way is not affected.
    /// </summary>
    [Command("tutorial-reset", "Has the tutorial run again at the next start")]
    public void ClearPrefs() => _tutorialPrefs.Clear();

    protected override void OnStart()
    {
        if (_tutorialPrefs.HasKey) return;

        // The test above asks only whether the key exists, so the value 1 carries no meaning.
        // Saving comes before any hint, so a run cut short still counts.
        _tutorialPrefs.Value = 1;
        _tutorialPrefs.Save();
        _routeParking.On();

        Machine.On<CarSelectionUIOpened>(OnParkingOpened);
        Machine.On<NewCarSelected>(OnCarSelected);
        Machine.On<CarReachedPoint1>(OnFirstPoint);
        Machine.On<CarReachedPoint2>(OnSecondPoint);
        Machine.On<JobRouteSelectedFromUI>(OnRouteSelected);
        Machine.On<CarReachedPoint3>(OnThirdPoint);
        Machine.On<JobAcceptDialogueClicked>(OnJobAccepted);
        Machine.On<JobCompleted>(OnJobCompleted);
        After(JobsHintFallbackSeconds, () =>
        {
            if (!_carParkingUIWasOpened && !_jobRouteWasSelected && !wasJobAccepted) jobs.On();
        });
    }

    private void OnParkingOpened()
    {
        // A second visit to the car park must not light its hint again over a later step.
        if (_carParkingUIWasOpened) return;

        _carParkingUIWasOpened = true;
        _parking.On();
        _routeParking.Off();
        jobs.Off();
    }

    private void OnCarSelected()
    {
        // A job car uses up this step without handing over the first car: the flag stays true, so
        // choosing an ordinary car later also returns at the next check.
        if (Fleet.IsActiveCarJobCar) _carSelected = true;
        if (_carSelected) return;

        // Set first: the selection below comes back to this handler.
        _carSelected = true;
        _parking.Off();
        // Whichever car was picked, the tutorial goes on with the one at index 0.
        Fleet.SelectCar(0, changeChildLocalPosition: true);
        CommonGameplayFacade._characterAndCarSwitcherHub.SetCar(nullNearestCar: true);

        // The selection that called this handler takes the control away again when it returns.
        foreach (var delay in (float[])[0.3f, 0.5f, 1]) After(delay, GiveControl);

        _firstCarPoint.On();
        _firstCarPointUI.On();
        // Set here as well, so that a later opening of the car park does not light its hint and
        // the 20-second fallback stays quiet.
        _carParkingUIWasOpened = true;
    }

    /// <summary>
    /// Copies the switcher's state at the moment of the call instead of plain true, so a player who
    /// has lost car control by the last delay is not given it back. With no active car nothing is
    /// assigned.
    /// </summary>
    private static void GiveControl() =>
        Fleet.ActiveCarController?.HasControl = CommonGameplayFacade._characterAndCarSwitcherHub.IsCarControlOn;

    private void OnFirstPoint()
    {
        _firstCarPoint.Off();
        _firstCarPointUI.Off();
        _secondCarPoint.On();
        _secondCarPointUI.On();
        CustomAnalyticsEvents.Report("tutor_car_point1");
    }

    private void OnSecondPoint()
    {
        _secondCarPoint.Off();
        _secondCarPointUI.Off();
        After(_jobsShowDelay, () =>
        {
            // Read when the delay ends, so a job accepted during the wait keeps the hint off.
            if (!wasJobAccepted) jobs.On();
        });
        CustomAnalyticsEvents.Report("tutor_car_point2");
    }

    private void OnRouteSelected()
    {
        // A selection without a job leaves the flag false, so a later one with a job still counts.
        if (_jobRouteWasSelected || Machine.GetLastOfType<JobRouteSelectedFromUI>()!.job is not { } job) return;

        _jobRouteWasSelected = true;
        SceneObject[] third = job.Data.so == CommonGameplayFacade._gameData.worker
            ? [_carPoint3Worker, _carPoint3WorkerUI]
            : [_carPoint3Taxi, _carPoint3TaxiUI];
        third.OnAll(ThirdPointDelay);
    }

    private void OnThirdPoint()
    {
        // Clears both pairs, which spares remembering which one the job had lit.
        new[] { _carPoint3Worker, _carPoint3WorkerUI, _carPoint3Taxi, _carPoint3TaxiUI }.OffAll();
        _carTravelsFinished.On();
        CommonGameplayFacade._playerStats.AddXP(DriveXP);
        _exitCarUI.On(_exitCarDelay);
        CustomAnalyticsEvents.Report("tutor_car_point3");
    }

    private void OnJobAccepted()
    {
        // A click that carries no job accepts nothing, so the jobs hint may still appear.
        if (Machine.GetLastOfType<JobAcceptDialogueClicked>()!.job is null) return;

        wasJobAccepted = true;
        jobs.Off();
    }

    private void OnJobCompleted()
    {
        // Only the first completed job presents the weapons and the popup.
        if (_wasGun) return;

        _wasGun = true;
        _weapons.OnAll(_weaponsShowDelay);
        _jobsPopup.On(_jobsPopupDelay);
    }

    private void After(float seconds, Action action) => GameplaySugar.AfterCall(seconds, action)?.For(this);
}
