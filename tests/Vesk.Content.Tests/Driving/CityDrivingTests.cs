/*
 * Drives the city as a player would: fetching and buying cars, lapping the island, jumping the
 * ramp, leaving a moving car and coming back from the map. Most tests start from PastTheTutorial,
 * and one launches the scene itself because it needs the tutorial's restrictions. State is read
 * through the facade's hubs, and relaunches within a test show what was saved. Places come from
 * the town's own tables, so the tests follow the layout where they use those and not plain
 * coordinates.
 */
using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Components.Damage;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;

namespace Vesk.Content.Tests.Driving;

public sealed class CityDrivingTests
{
    /// <summary>
    /// This and the two properties below look their object up at each use, so they stay right after
    /// a relaunch within a test.
    /// </summary>
    private static CharacterAndCarSwitcherHub Switcher => CommonGameplayFacade._characterAndCarSwitcherHub;

    private static CarsHub Fleet => CommonGameplayFacade._carsHub;

    private static Transform Character => CommonGameplayFacade._player.Transform;

    [Fact]
    public void A_player_fetches_a_car_laps_the_island_and_walks_on()
    {
        using var game = PastTheTutorial();
        game.TakeCarFromCarPark();
        var car = Fleet.ActiveCar!;
        Assert.True(game.Shows("In car/Gas") && !game.Shows("On foot"));

        (int X, int Z)[] coast = [(170, -150), (210, 110), (-42, 215), (-210, 110), (-170, -150), (0, -150)];
        // The coordinates are only rough: StopNear turns each into a stop on a road. The order
        // makes a lap that ends near (0, -150), which the last assertion relies on.
        foreach (var (x, z) in coast) game.DriveTo(TownRoads.StopNear(x, z).Car.Position, speed: 28);

        game.Tap(Key.F);
        // Taken before the walk, since it is the place where the player was let out that is
        // compared with the car.
        var door = Character.Position;
        game.WalkTo(TownPlaces.PlayerStart.Position);

        Assert.False(Switcher.IsInCar);
        Assert.InRange(door.DistanceTo(car.Position), 2, 6.1f);
        Assert.InRange(car.Position.DistanceTo(new Vector3(0, 0, -150)), 0, 30);
    }

    [Fact]
    public void A_car_is_paid_for_once_and_is_there_at_the_next_launch()
    {
        using var game = PastTheTutorial();
        // Both are read before the purchase. Entry 1 of the cars for sale is the pickup, whose
        // price is expected to be missing at the end.
        var (money, price) = (CommonGameplayFacade._db.Money.Value, FleetCar.ForSale[1].Price);
        game.WalkToCarPark();

        game.Click("Sports car/Buy");
        // The refused purchase must not hand over a car, and the final balance shows that it cost
        // nothing either.
        Assert.Null(Fleet.ActiveCar);
        game.Click("Pickup/Buy");
        Assert.Equal(("Pickup", false), (Fleet.ActiveCar?.Object.Name, game.Shows("Car park/Window")));

        game.Relaunch();
        // The button is now Drive and no longer Buy, and the balance below must be short of one
        // price, not two.
        game.TakeCarFromCarPark("Pickup/Drive");
        Assert.Equal("Pickup", Switcher.DrivenCar?.Object.Name);
        Assert.Equal(money - price, CommonGameplayFacade._db.Money.Value);
    }

    [Fact]
    public void The_car_park_s_digits_pay_and_drive_but_never_through_the_tutorial_s_shutter()
    {
        // Launched without the tutorial's flag on purpose: here digit 2 must neither pay nor
        // drive, while digit 1 still gives the hatchback.
        using var game = TestGame.LaunchScene("City_1");
        var money = CommonGameplayFacade._db.Money.Value;
        game.WalkToCarPark();
        game.Tap(Key.Digit2);
        Assert.Equal((money, null), (CommonGameplayFacade._db.Money.Value, Fleet.ActiveCar));
        game.Tap(Key.Digit1);
        Assert.Equal("Hatchback", Fleet.ActiveCar?.Object.Name);

        game.Relaunch();
        game.WalkToCarPark();
        // After the relaunch digit 2 does buy, but digit 4 still leaves the player without a car.
        game.Tap(Key.Digit4);
        Assert.Null(Fleet.ActiveCar);
        game.Tap(Key.Digit2);
        Assert.Equal(("Pickup", false), (Fleet.ActiveCar?.Object.Name, game.Shows("Car park/Window")));
        game.Relaunch();
        game.WalkToCarPark();
        game.Tap(Key.Digit5);

        // Covers all that was spent since the start. It equals the pickup's price alone, so the
        // hatchback and the taxi cost nothing and the pickup was not charged again after the
        // relaunch.
        var paid = money - CommonGameplayFacade._db.Money.Value;
        Assert.Equal(("Taxi", FleetCar.ForSale[1].Price), (Fleet.ActiveCar?.Object.Name, paid));
    }

    [Fact]
    public void Every_car_is_boosted_over_the_ramp_and_comes_back_from_the_sea()
    {
        using var game = PastTheTutorial();
        game.Step();
        // Stays down for the whole test, so each car drives off by itself as soon as it is placed.
        InputFeed.SetKey(Key.W, true);
        foreach (var (index, kind) in FleetCar.All.Index())
        {
            Fleet.SelectCar(index, changeChildLocalPosition: true);
            Switcher.SetCar(nullNearestCar: true);
            // The run-up starts 25 m from the first nitro pad, and the car is placed with that
            // spot's own rotation.
            var (car, runUp) = (Fleet.ActiveCarController!, TownPlaces.NitroPads[0].Moved(0, -25));

            car.Place(runUp.Position, runUp.Rotation);
            game.RunUntil(() => car.Transform.Position.Y > 4, limit: 10);
            // More than the car's own top speed can only come from the boost, so height alone
            // would not prove that the pad worked.
            Assert.True(car.Speed > kind.TopSpeed, $"{car} takes off at {car.Speed} m/s.");

            // The same spot facing the other way: with W still held, the car drives off into the
            // sea.
            car.Place(runUp.Position, Quaternion.FromYaw(180));
            game.RunUntil(() => car.Transform.Position.Y < TownPlaces.SeaLevel, limit: 10);
            // Coming back means standing within a metre of one of the northbound road places, not
            // merely being above the water again.
            game.RunUntil(
                () => TownRoads.Northbound.Any(place => place.DistanceTo(car.Transform.Position) < 1), limit: 3);
        }
    }

    [Fact]
    public void The_chase_camera_ducks_under_an_awning_without_coming_nearer()
    {
        using var game = PastTheTutorial();
        game.TakeCarFromCarPark();
        game.Run(2);
        var camera = CommonGameplayFacade._mainCameraTrs;
        var before = camera.Position;

        SceneObject.Create("Awning").OnLayer(Layers.Canopies).Solid(new Vector3(3, 1, 3), before + Vector3.Up * 0.3f);
        game.Run(0.5f);

        // The camera must sink by 0.4 to 0.7 m, while the next line allows it 0.05 m sideways. A
        // camera that dodged by moving towards the car would fail there.
        Assert.InRange(before.Y - camera.Position.Y, 0.4f, 0.7f);
        Assert.Equal(0, camera.Position.Flat.DistanceTo(before.Flat), 0.05f);
    }

    [Theory]
    [InlineData(90, 20)] // rolling east, where the door usually lets out
    [InlineData(-90, -8)] // backing east
    public void Leaving_a_rolling_car_sets_the_player_down_out_of_its_way(float yaw, float speed)
    {
        using var game = PastTheTutorial();
        game.TakeCarFromCarPark();
        var car = Fleet.ActiveCarController!;
        car.Place(TownRoads.StopNear(0, -150).Car.Position + Vector3.Up * 0.3f, Quaternion.FromYaw(yaw));
        game.Step();
        car.Speed = speed;
        game.Step();
        var health = Character.Object.First<Health>()!;

        game.Tap(Key.F);
        var door = Character.Position;
        // The car rolls on after the player is out. Waiting until it has nearly stopped gives it
        // the time to hit or push them, which the health and the distance moved would show.
        game.RunUntil(() => MathF.Abs(car.Speed) < 0.1f, limit: 5);

        var moved = Character.Position.DistanceTo(door);
        Assert.True(health.HealthPercent == 1 && moved < 0.5f, $"Hurt to {health.CurrentPoints}, moved {moved} m.");
        game.Enter(car.Transform);
        Assert.Same(car, Switcher.DrivenCar);
    }

    [Fact]
    public void Back_from_the_map_the_player_is_where_they_left_the_city_at_the_wheel_or_on_foot()
    {
        using var game = PastTheTutorial();
        game.Relaunch();
        game.TakeCarFromCarPark();
        game.DriveTo(TownRoads.StopNear(84, -2).Car.Position);
        game.StopCar();
        var parked = Fleet.ActiveCar!.Position;

        ToTheMapAndBack();
        Assert.True(Switcher.IsInCar && game.Shows("In car/Gas"));
        Assert.Equal("Hatchback", Fleet.ActiveCar!.Object.Name);
        Assert.InRange(Fleet.ActiveCar.Position.DistanceTo(parked), 0, 0.3f);

        game.Tap(Key.F);
        // Walks away from the door first, so that the place to come back to is the player's own
        // and not just the one beside the car.
        game.Hold(Key.W, 1);
        var stood = Character.Position;
        ToTheMapAndBack();
        Assert.False(Switcher.IsInCar);
        Assert.InRange(Character.Position.DistanceTo(stood), 0, 0.3f);

        void ToTheMapAndBack()
        {
            game.Tap(Key.Escape);
            game.Click("Tiles/Map");
            game.Run(0.5f);
            Assert.Equal("Map", Stage.Current.Name);
            game.Tap(Key.Escape);
            game.Run(0.5f);
            Assert.Equal("City_1", Stage.Current.Name);
        }
    }

    /// <summary>
    /// Sets the flag after the scene has loaded, so whatever reads it only while loading sees it
    /// from the next launch on. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame PastTheTutorial()
    {
        var game = TestGame.LaunchScene("City_1");
        Prefs.Set("ZirTutorial", 1);
        return game;
    }
}
