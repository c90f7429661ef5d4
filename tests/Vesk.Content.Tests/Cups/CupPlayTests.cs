/*
 * Plays the cups of both open scenes, mostly through a launched game and its input, and checks the
 * count on screen, the saved keys and the cups left in the scene against each other. On foot the
 * cups are reached by ways that FootMap works out, while the arena's are taken in one drive along
 * a fixed route. Progress is read from the hub's own flags, so a walk or drive can end as soon as
 * its cup is picked. The tests share no game: each launches its own and disposes of it at the end.
 */
using Vesk.City.Cups;
using Vesk.City.Driving;
using Vesk.City.Traffic;
using Vesk.Content.Arena;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;

namespace Vesk.Content.Tests.Cups;

public class CupPlayTests
{
    /// <summary>
    /// Read through the facade on each call and not kept, because a relaunch or a change of scene
    /// may bring another hub.
    /// </summary>
    private static int Picked => CommonGameplayFacade._cupsHub.CupsPicked;

    [Fact]
    public void A_picked_cup_stays_gone_until_the_map_clears_it()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Run(0.5f);
        game.WalkThroughTownTo(TownPlaces.Cups[1], until: () => Picked > 0);
        Assert.Equal("1 / 15", game.TextOf("Cup counter/Cups"));
        // The flag's key is the level's number followed by the cup's index, so cup 1 of level 1 is
        // Cups_Arr_11 and cup 14 would be Cups_Arr_114.
        Assert.Equal((1, 15, 1), (Prefs.GetInt("Cups1"), Prefs.GetInt("Cups1Total"), Prefs.GetInt("Cups_Arr_11")));

        game.Relaunch();
        game.Run(0.5f);
        // The picked cup must be missing from the scene as well as counted: 15 less 1 leaves 14.
        Assert.Equal(("1 / 15", 14), (game.TextOf("Cup counter/Cups"), Stage.All<Cup>().Length));

        game.Tap(Key.Escape);
        game.Click("Tiles/Map");
        game.Run(0.5f);
        Assert.Equal(("1 / 15", "0 / 8"), (game.TextOf("City_1/Card/Cups"), game.TextOf("Arena_2/Card/Cups")));

        game.Click("City_1/Card/Clear cups");
        // Escape turns the question down, so the saved count must still be 1; only the answer
        // Clear a few lines on may bring it to 0.
        game.Tap(Key.Escape);
        Assert.Equal(1, CupsHub.GetPickedCups(1));
        game.Click("City_1/Card/Clear cups");
        game.Click("Question/Clear");
        game.Run(0.2f);
        Assert.Equal("0 / 15", game.TextOf("City_1/Card/Cups"));

        game.Click("City_1/Card/Play");
        game.Run(0.2f);
        Assert.Equal(("0 / 15", 15), (game.TextOf("Cup counter/Cups"), Stage.All<Cup>().Length));
    }

    [Fact]
    public void The_map_leads_back_to_the_level_that_opened_it_also_one_reached_through_the_map()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Step(2);
        game.Relaunch();
        game.Run(0.5f);

        OpenMap();
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal("City_1", Stage.Current.Name);
        OpenMap();
        game.Tap(Key.Digit2);
        game.Run(0.5f);
        Assert.Equal("Arena_2", Stage.Current.Name);
        OpenMap();
        game.Click("Map/Back");
        game.Run(0.5f);

        Assert.Equal("Arena_2", Stage.Current.Name);

        void OpenMap()
        {
            game.Tap(Key.Escape);
            game.Click("Tiles/Map");
            game.Run(0.5f);
            Assert.Equal("Map", Stage.Current.Name);
        }
    }

    [Fact]
    public void Every_cup_of_the_island_is_walked_to_and_picked()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Run(0.5f);
        var (hub, map, cups) = (CommonGameplayFacade._cupsHub, new FootMap(), TownPlaces.Cups);

        // The nearest first. A way may pass another cup, which is then picked on the way.
        var left = Enumerable.Range(0, cups.Count).ToList();
        // Each round removes at least the cup it went for, or the assertion before the removal
        // fails, so the loop ends.
        while (left.Count > 0)
        {
            var cup = left.MinBy(index => cups[index].DistanceTo(game.Character.Position));
            var way = map.Way(game.Character.Position, cups[cup]);
            Assert.True(way.Count > 0, $"No way on foot to the cup at {cups[cup]}.");

            // TakeWhile asks again before each turn, so the remaining turns are dropped once the
            // cup is picked on the way.
            foreach (var turn in way.TakeWhile(_ => !hub.GetNewCupPicked(cup))) game.WalkTo(turn, within: 0.5f);
            // The way ends at the middle of a one-metre square, up to half a metre off the cup
            // along each axis, so the last bit goes to the cup's exact place.
            game.WalkTo(cups[cup], within: 0.3f, until: () => hub.GetNewCupPicked(cup));
            Assert.True(hub.GetNewCupPicked(cup), $"The cup at {cups[cup]} was not picked.");
            // Also strikes out cups that were picked in passing, which would otherwise be walked
            // to again.
            left.RemoveAll(hub.GetNewCupPicked);
        }

        Assert.Equal("15 / 15", game.TextOf("Cup counter/Cups"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_traffic_car_picks_a_cup_only_when_it_does_not_drive_itself(bool drivesItself, int picked)
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Run(1);
        var car = Stage.First<TrafficCarController>()!;
        car.carAIControl.Enabled = drivesItself;

        // The cup is brought to the car, so the outcome depends on who drives and not on where
        // traffic happens to be.
        Stage.First<Cup>()!.Transform.Position = car.Transform.Position + Vector3.Up;
        game.Run(0.5f);

        Assert.Equal(picked, Picked);
    }

    [Fact]
    public void Clearing_deletes_flags_above_the_picked_count_too()
    {
        using var game = TestGame.Launch();
        // Level 1 has a count of 1 but a flag at index 14, so clearing only as many flags as were
        // counted would leave it behind. The two keys of level 2 must survive.
        string[] keys = ["Cups_Arr_114", "Cups1", "Cups_Arr_23", "Cups2"];
        foreach (var key in keys) Prefs.Set(key, 1);
        Prefs.Set("Cups1Total", 15);

        CupsHub.Clear(1);

        Assert.Equal(["Cups_Arr_23", "Cups2"], keys.Append("Cups1Total").Where(Prefs.Has));
    }

    [Fact]
    public void The_free_car_collects_every_cup_of_the_arena_in_one_drive()
    {
        using var game = TestGame.LaunchScene("Arena_2");
        game.Run(1.5f);
        game.Tap(Key.F);
        var cups = ArenaPlaces.Cups;

        Collect(0, speed: 40, At(0, 40));
        Collect(5, speed: 14, At(0, 125));
        Collect(6, speed: 12, At(-25, 135), At(-14, 151), At(0, 153), At(14, 151));
        Collect(2, speed: 16, At(20, 135), At(-10, 128), At(-32, 105), At(-32, 60));
        Collect(1, speed: 14, At(-32, -60));
        Collect(7, speed: 14, At(-32, -125), At(-14, -151), At(0, -153), At(14, -151));
        Collect(3, speed: 18, At(32, -125), At(32, 30));
        Collect(4, speed: 25, At(32, 110));

        Assert.Equal("8 / 8", game.TextOf("Cup counter/Cups"));
        // Skips the four events that come before the car is entered. After that there must be one
        // entry and then exactly one pick for each cup, with nothing in between.
        Assert.Equal(["car_entry", .. cups.Select(_ => "cup_pick")], game.AnalyticsEvents[4..]);

        // Drives along the points until the cup's flag is set, so the last points may not be
        // reached. The next call starts from wherever this one stopped, which makes the order of
        // the calls part of the route.
        void Collect(int cup, float speed, params Vector3[] way)
        {
            var hub = CommonGameplayFacade._cupsHub;
            game.DriveAlong(way, speed, until: () => hub.GetNewCupPicked(cup));
            var car = CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar!;
            Assert.True(hub.GetNewCupPicked(cup), $"Missed cup {cup}, and stopped at {car.Transform.Position}.");
            game.Step();
        }

        static Vector3 At(float x, float z) => new(x, 0, z);
    }
}
