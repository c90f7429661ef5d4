/*
 * Launches a test game with bare ground, the player character and the player's cars, and gives
 * driving tests short ways to place them. A test calls Open first, since the properties read the
 * static state of CommonGameplayFacade, which needs a running game. Fetch then selects and places
 * an own car, SitIn also seats the player in it, and TrafficCar adds a street car that stands
 * still.
 */
using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.City.Traffic;
using Vesk.Content.Bootstrap;
using Vesk.Content.Driving;
using Vesk.Content.OnFoot;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Tests.Driving;

/// <summary>The game's own character and fleet on bare ground, with the character at the origin.</summary>
internal static class Forecourt
{
    public const int Hatchback = 0;
    public const int Taxi = 4;

    public static readonly Vector3 SafePlace = new(50, 0, 50);

    public static CarsHub Hub => CommonGameplayFacade._carsHub;

    public static CharacterAndCarSwitcherHub Switcher => CommonGameplayFacade._characterAndCarSwitcherHub;

    public static Transform OnFoot => CommonGameplayFacade._player.Transform;

    public static TestGame Open(Action<Scene, Framework>? build = null)
    {
        // Test distances are chosen around this reach of 4: a street car 3 away is offered, one at
        // 4.5 is not.
        var game = TestGame.Launch(settings => settings.distanceToPickCar = 4, (scene, framework) =>
        {
            Yard.Ground();
            var player = new PlayerCharacter(scene, framework, default, [SafePlace], waterLevel: -1.4f);
            _ = new PlayerCars(scene, framework, player, [SafePlace], waterLevel: -1.4f);
            build?.Invoke(scene, framework);
        });
        game.Step();
        return game;
    }

    /// <summary>Makes a car the active one, standing at a place and facing north.</summary>
    public static PlayerCar Fetch(int index, Vector3 at = default)
    {
        Hub.SelectCar(index, changeChildLocalPosition: true);
        Hub.ActiveCarController!.Place(at, Quaternion.Identity);
        return Hub.ActiveCarController;
    }

    public static PlayerCar SitIn(int index, Vector3 at = default)
    {
        var car = Fetch(index, at);
        // Clearing the nearest street car leaves the active own car as the one to enter.
        Switcher.SetCar(nullNearestCar: true);
        return car;
    }

    /// <summary>A traffic car whose driver has no wish to go anywhere.</summary>
    public static TrafficCarController TrafficCar(Vector3 at)
    {
        var circuit = Yard.Circuit(
            [at, at + new Vector3(0, 0, 80), at + new Vector3(80, 0, 80), at + new Vector3(80, 0, 0)]);
        var car = Yard.TrafficCar(circuit, 0);
        car.Place(at, Quaternion.Identity);
        // The circuit gives the driver a valid loop, 80 to a side, while zero cruise speed keeps
        // the car where the test put it.
        car.carAIControl.cruiseSpeed = Vector2.Zero;
        return car;
    }
}
