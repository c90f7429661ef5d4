using Vesk.City.Driving;
using Vesk.City.Jobs;
using Vesk.Core.Events;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Fleet;

/// <summary>The cars of the fleet that jobs are driven in.</summary>
public enum JobCar { Taxi, Police, Bank, Ambulance, Truck }

/// <summary>The player's own cars, which are its children. One of them at a time is in the world.</summary>
public sealed class CarsHub : SmartScript
{
    private const float FreezeSeconds = 1;

    /// <summary>The first child that is switched on is the active car from the start.</summary>
    [Authored] internal bool _onFirstCarOnEnable;

    [Authored] internal Transform Taxi = null!;
    [Authored] internal Transform Police = null!;
    [Authored] internal Transform Ambulance = null!;
    [Authored] internal Transform Bank = null!;
    [Authored] internal Transform Truck = null!;

    /// <summary>Where the next selection, and only that one, moves the whole hub.</summary>
    [Authored] public Transform? parkingTransform;

    [Authored] internal SceneObject? _carSelectionCanvas;

    private List<Transform> _children = [];

    public Transform? ActiveCar { get; set; }

    /// <summary>Unset until the first selection.</summary>
    public Body? ActiveCarRb { get; private set; }

    public bool IsActiveCarJobCar => ActiveCar is { } car
        && (car == Taxi || car == Police || car == Ambulance || car == Bank || car == Truck);

    public PlayerCar? ActiveCarController => ActiveCar?.Object.FirstInChildren<PlayerCar>();

    /// <summary>Swaps the active car for the child at this index, which stands still until it is entered.</summary>
    public void SelectCar(int index, bool changeChildLocalPosition)
    {
        if (parkingTransform.Exists()) Transform.SetPose(parkingTransform.Position, parkingTransform.Rotation);
        parkingTransform = null;

        _children.OffAll();
        var car = Transform.Children[index];
        car.On();
        if (changeChildLocalPosition) car.SetLocalPose(Vector3.Up * 0.5f, Quaternion.Identity);

        ActiveCar = car;
        ActiveCarRb = car.Object.FirstInChildren<Body>();
        GameLog.Info($"Active car: {car.Object.Name}");
        CommonGameplayFacade._stateMachine.Push(new NewCarSelected());
        ActiveCarController?.HasControl = false;
    }

    /// <summary>Selects a job car, and sets it at the job's spawn point when there is one.</summary>
    public void SelectJobCar(Job? job, JobCar type)
    {
        var car = type switch
        {
            JobCar.Taxi => Taxi,
            JobCar.Police => Police,
            JobCar.Bank => Bank,
            JobCar.Ambulance => Ambulance,
            _ => Truck,
        };
        SelectCar(car.SiblingIndex, changeChildLocalPosition: type != JobCar.Truck);
        if (job?.carSpawnPoint is not { } spawn) return;

        car.SetPose(spawn.Position, spawn.Rotation);
        CommonGameplayFacade._playerSyncTransform.trs.Position = spawn.Position + Vector3.Up;
    }

    /// <summary>Stops the car dead, and for a second damps whatever would move it again.</summary>
    public void FreezeActiveCar()
    {
        if (ActiveCarController is not { } car) return;

        car.Body.Velocity = car.Body.AngularVelocity = Vector3.Zero;
        (car.EngineSpeed, car.Throttle, car.Brake, car.Gear) = (car.MinEngineSpeed, 0, 1, 0);
        foreach (var wheel in car.Wheels) wheel.MotorTorque = 0;
        this.StartRoutine(Damp(car.Body));
    }

    public void SetCarSelectionCanvasVisible(bool value) => _carSelectionCanvas?.Active = value;

    protected override void OnWake()
    {
        _children = [.. Transform.Children];
        if (_onFirstCarOnEnable) ActiveCar = _children.Find(car => car.Object.Active);
    }

    private static IEnumerable<Wait> Damp(Body body)
    {
        for (var timer = FreezeSeconds; timer > 0; timer -= Time.Delta)
        {
            body.Velocity *= 0.95f;
            body.AngularVelocity = Vector3.Zero;
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The locator's entry for <see cref="CarsHub"/>.</summary>
public static class CarsHubEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref CarsHub _carsHub => ref CommonGameplayFacade.Entry<CarsHub>();
    }
}
