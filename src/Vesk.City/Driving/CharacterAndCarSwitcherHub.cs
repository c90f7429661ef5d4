using Vesk.City.Fleet;
using Vesk.City.Traffic;
using Vesk.Core.Events;
using Vesk.Engine.Vehicles;
using Vesk.World.CameraRig;

namespace Vesk.City.Driving;

/// <summary>
/// Takes the player from walking to driving and back: in the fleet's active car, or in one off the street.
/// </summary>
public sealed class CharacterAndCarSwitcherHub : SmartScript
{
    [Authored] internal SceneObject[] _toOffWhenCar = [];
    [Authored] internal SceneObject[] _toOnWhenCar = [];
    [Authored] internal VirtualCamera[] _toOnCamerasWhenCar = [];

    /// <summary>What the character may be set down on, and never inside.</summary>
    [Authored] internal LayerMask _solids = LayerMask.All;

    /// <summary>The traffic car that the player may take over, or has.</summary>
    public TrafficCarController? nearestCarController;

    public bool IsInCar { get; set; }

    /// <summary>True while the player drives a car of the fleet.</summary>
    public bool IsCarControlOn { get; set; }

    /// <summary>The traffic car that the player is driving.</summary>
    public TrafficCarController? TakenCar => IsInCar && !IsCarControlOn ? nearestCarController : null;

    /// <summary>The car that the player sits in, of either kind.</summary>
    public Car? DrivenCar => IsInCar ? (Car?)TakenCar ?? Fleet.ActiveCarController : null;

    private static CarsHub Fleet => CommonGameplayFacade._carsHub;

    private static Transform Character => CommonGameplayFacade._player.Transform;

    /// <summary>
    /// Enters a car. A job car within reach wins over a traffic car; with no car at all, nothing happens.
    /// </summary>
    /// <param name="nullNearestCar">Enters the fleet's active car, wherever it is.</param>
    public void SetCar(bool nullNearestCar)
    {
        if (Fleet.ActiveCar is null && (nullNearestCar || nearestCarController is null)) return;

        // It was chosen some frames ago, and may since have become a wreck that is bound for the pool.
        if (!nullNearestCar && nearestCarController is { CanBeTaken: false }) return;

        // A job that is accepted at the wheel of a traffic car moves the player straight into its own car.
        if (TakenCar is { } left) Release(left);

        (IsInCar, IsCarControlOn) = (true, true);
        ShowMode();
        GameLog.Info("");
        CommonGameplayFacade._stateMachine.Push(new PlayerEnterCar());

        var isNearJobCar = Fleet.IsActiveCarJobCar
            && Character.DistanceTo(Fleet.ActiveCar!) < CommonGameplayFacade._gameData.distanceToPickCar;
        if (nullNearestCar || isNearJobCar) nearestCarController = null;
        if (nearestCarController is not null)
        {
            GameLog.Info($"{nearestCarController.Object.Name} is nearest");
            SetCarControllerIn();
        }

        if (IsCarControlOn) Fleet.ActiveCarController?.HasControl = true;
        CommonGameplayFacade._carCamera?.Target = DrivenCar;
    }

    /// <summary>Takes over <see cref="nearestCarController"/>.</summary>
    public void SetCarControllerIn()
    {
        if (nearestCarController is not { } car) return;

        CommonGameplayFacade._stateMachine.Push(new PlayerEnterCarNPS());
        car.userControl.Enabled = true;
        car.virtualCamera?.Object.On();
        car.carAIControl.Enabled = false;
        car.waypointProgressTracker.Enabled = false;
        IsCarControlOn = false;
    }

    /// <summary>
    /// Leaves the car, which stays where it is. The character stands beside it and looks the same way.
    /// </summary>
    public void SetCharacter()
    {
        if (DrivenCar is { } car)
        {
            Character.SetPose(ExitSpot.Beside(car, _solids), Quaternion.FromYaw(car.Transform.Euler.Y));
        }

        if (TakenCar is { } taken) Release(taken);
        nearestCarController = null;
        (IsInCar, IsCarControlOn) = (false, false);
        Fleet.ActiveCarController?.HasControl = false;
        ShowMode();
        CommonGameplayFacade._stateMachine.Push(new PlayerExitCar());
    }

    protected override void OnStart()
    {
        nearestCarController = null;
        (IsInCar, IsCarControlOn) = (false, false);
        ShowMode();
    }

    private static void Release(TrafficCarController car)
    {
        car.userControl.Enabled = false;
        car.virtualCamera?.Object.Off();
    }

    private void ShowMode()
    {
        _toOffWhenCar.SetAll(!IsInCar);
        _toOnWhenCar.SetAll(IsInCar);
        foreach (var camera in _toOnCamerasWhenCar) camera.Enabled = IsInCar;
    }
}

/// <summary>The locator's entry for <see cref="CharacterAndCarSwitcherHub"/>.</summary>
public static class CharacterAndCarSwitcherHubEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref CharacterAndCarSwitcherHub _characterAndCarSwitcherHub =>
            ref CommonGameplayFacade.Entry<CharacterAndCarSwitcherHub>();
    }
}
