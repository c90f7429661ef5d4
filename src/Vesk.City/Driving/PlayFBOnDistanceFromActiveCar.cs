using Vesk.City.Fleet;
using Vesk.City.Traffic;
using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Driving;

/// <summary>Decides which car the player would enter, and plays a switch for whether it is within reach.</summary>
public sealed class PlayFBOnDistanceFromActiveCar : SmartScript
{
    private const int FramesBetweenChecks = 20;
    private const float NoCar = 1e8f;

    [Authored] internal FeedbackSwitchPlayer _closeOrFar = null!;

    /// <summary>Not read: the reach is the settings' <c>distanceToPickCar</c>.</summary>
    [Authored] internal float _distance;

    /// <summary>The own car that was last found nearest.</summary>
    internal Transform? _activeCar;

    // Leaving forgets the traffic car, and getting straight back in must not lead to the fleet's car instead.
    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<PlayerExitCar>(Check);

    protected override void OnFrame()
    {
        if (GameplaySugar.TimeFramesDiv0(FramesBetweenChecks)) Check();
    }

    private void Check()
    {
        var switcher = CommonGameplayFacade._characterAndCarSwitcherHub;
        if (switcher.TakenCar is not null)
        {
            _closeOrFar.TryPlayPositive();
            return;
        }

        var reach = CommonGameplayFacade._gameData.distanceToPickCar;
        var here = CommonGameplayFacade._playerSyncTransform.trs.Position;
        var (nearest, best) = NearestTraffic(here);
        if (CommonGameplayFacade._carsHub.ActiveCar is { } own)
        {
            if (own.DistanceToPlayer() < reach) nearest = null;

            var distance = own.Position.DistanceTo(here);
            if (distance < best) (_activeCar, nearest, best) = (own, null, distance);
        }

        switcher.nearestCarController = nearest;
        _closeOrFar.PlayDependOnBool(best <= reach);
    }

    private static (TrafficCarController? Car, float Distance) NearestTraffic(Vector3 here)
    {
        (TrafficCarController? Car, float Distance) best = (null, NoCar);
        foreach (var car in TrafficCarController.UpdateSystem.Main!.Instances)
        {
            if (!car.CanBeTaken) continue;

            var distance = car.trs.Position.DistanceTo(here);
            if (distance < best.Distance) best = (car, distance);
        }

        return best;
    }
}
