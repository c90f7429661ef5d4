using Vesk.City.Fleet;
using Vesk.Core.States;

namespace Vesk.City.Driving;

/// <summary>
/// Brings the player back to where they left a level for another scene, such as the map: on foot, or at the wheel of
/// the car of the fleet that they drove. It lasts until the game is closed and is never saved.
/// </summary>
public sealed class ReturnToLeftPlace : SmartScript
{
    private static LeftPlace? left;

    protected override void OnStart()
    {
        CommonGameplayFacade._stateMachine.On<SceneLoading>(Remember);
        if (left is { } place && place.Scene == Stage.Current.Name)
        {
            left = null;

            // The switcher and the fleet set themselves up on their own first frame, which has to be over.
            Wait.NextFrame.For(this).OnCompleted(() => Return(place));
        }
    }

    private static void Remember()
    {
        var switcher = CommonGameplayFacade._characterAndCarSwitcherHub;
        var fleet = CommonGameplayFacade._carsHub;
        var character = CommonGameplayFacade._player.Transform;
        var car = switcher.IsInCar && switcher.TakenCar is null ? fleet.ActiveCar : null;

        // Out of a traffic car, which will be another one next time, the player stands where it was.
        var at = switcher.TakenCar?.trs ?? character;
        left = car is null
            ? new LeftPlace(Stage.Current.Name, at.Position, Quaternion.FromYaw(at.Euler.Y), -1)
            : new LeftPlace(Stage.Current.Name, car.Position, car.Rotation, car.SiblingIndex);
    }

    private static void Return(LeftPlace place)
    {
        if (place.Car < 0)
        {
            CommonGameplayFacade._player.Transform.SetPose(place.Position, place.Rotation);
            return;
        }

        var fleet = CommonGameplayFacade._carsHub;
        fleet.SelectCar(place.Car, changeChildLocalPosition: false);
        fleet.ActiveCar!.SetPose(place.Position, place.Rotation);
        CommonGameplayFacade._player.Transform.SetPose(place.Position, place.Rotation);
        CommonGameplayFacade._characterAndCarSwitcherHub.SetCar(nullNearestCar: true);
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => left = null;

    private readonly record struct LeftPlace(string Scene, Vector3 Position, Quaternion Rotation, int Car);
}
