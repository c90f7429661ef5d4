using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Content.Town;
using Vesk.Engine.Input;

namespace Vesk.Content.Tests.Driving;

public sealed class CityDrivingTests
{
    private static CharacterAndCarSwitcherHub Switcher => CommonGameplayFacade._characterAndCarSwitcherHub;

    private static Transform Character => CommonGameplayFacade._player.Transform;

    [Fact]
    public void A_newcomer_fetches_a_car_laps_the_island_and_walks_on()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.TakeCarFromCarPark();
        var car = CommonGameplayFacade._carsHub.ActiveCar!;
        Assert.True(game.Shows("In car/Gas") && !game.Shows("On foot"));

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(170, -150), (210, 110), (-42, 215), (-210, 110), (-170, -150), (0, -150)])
        {
            game.DriveTo(TownRoads.StopNear(x, z).Car.Position, speed: 28);
        }

        game.Tap(Key.F);
        var door = Character.Position;
        game.WalkTo(TownPlaces.PlayerStart.Position);

        Assert.False(Switcher.IsInCar);
        Assert.InRange(door.DistanceTo(car.Position), 2, 6.1f);
        Assert.InRange(car.Position.DistanceTo(new Vector3(0, 0, -150)), 0, 30);
    }
}
