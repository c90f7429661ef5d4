using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Core.Markers;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>
/// Brings a car that has dropped out of the world back to a marker: the fleet's, or the one that is driven.
/// </summary>
public sealed class TeleportOnUnderGroundCar : SmartScript, IUpdate
{
    private const int UpdatesBetweenChecks = 30;

    [Authored] internal Marker _spawnPosition = null!;

    private int tick;

    public void OnUpdate(float DT)
    {
        if (tick++ % UpdatesBetweenChecks != 0) return;

        Rescue(CommonGameplayFacade._carsHub.ActiveCarController);
        Rescue(CommonGameplayFacade._characterAndCarSwitcherHub?.TakenCar);
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    private void Rescue(Car? car)
    {
        if (car is null || car.Transform.Position.Y >= CommonGameplayFacade._gameData.carUnderGroundY) return;

        if (_spawnPosition.Get() is { } spawn) car.Place(spawn.Transform.Position, Quaternion.Identity);
    }
}
