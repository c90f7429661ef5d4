/*
 * Plays the building mode in a city and an arena scene: obstacles are placed, moved, removed,
 * driven over and saved. Each test launches its own game and most enter the mode through Open,
 * then leave it with Escape before they drive or relaunch. Placed reads the stage afresh at every
 * use, so it shows what stands there at that moment, also after Relaunch has loaded the saved
 * layout.
 */
using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.City.Obstacles;
using Vesk.City.Sandbox;
using Vesk.Content.Arena;
using Vesk.Content.Sandbox;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;

namespace Vesk.Content.Tests.Sandbox;

public class SandboxPlayTests
{
    /// <summary>
    /// Filters on isSetByUser, so obstacles that belong to the scene itself do not count.
    /// </summary>
    private static Obstacle[] Placed => [.. Stage.All<Obstacle>().Where(obstacle => obstacle.isSetByUser)];

    [Theory]
    [InlineData("City_1")]
    [InlineData("Arena_2")]
    public void What_is_placed_turned_moved_and_removed_stands_the_same_after_a_relaunch(string scene)
    {
        using var game = TestGame.LaunchScene(scene);
        Open(game);
        var standing = game.Character.Position;

        game.Click("Catalogue/Barrier");
        game.Click("Controls/Place");
        var barrier = Assert.Single(Placed).Transform;
        var first = barrier.Position;
        game.Run(0.1f);
        game.Tap(Key.F);
        game.Tap(Key.R);
        game.Tap(Key.R);
        game.Hold(Key.S, 0.3f);
        game.Tap(Key.Space);
        // Two taps on R make a quarter turn, 45 degrees for each tap.
        Assert.Equal(90, barrier.Euler.Y, 0.01f);
        Assert.True(barrier.Position.DistanceTo(first) > 1);
        Assert.True(game.Character.Position.DistanceTo(standing) < 0.1f, "The keys also reached the character.");

        // Flying on for 0.7 seconds before each piece keeps the new one apart from the last. With
        // the barrier that makes three, and the removal below leaves two.
        foreach (var kind in (Key[])[Key.Digit1, Key.Digit4])
        {
            using (game.Tilt("Fly", -Vector2.UnitY)) game.Run(0.7f);
            game.Tap(kind);
            game.Tap(Key.Space);
        }

        game.Run(0.1f);
        game.Click("Controls/Remove");
        game.Tap(Key.Escape);
        var before = Layout();
        Assert.Equal(["Barrier", "Ramp"], Placed.Select(obstacle => obstacle.data!.caption));
        Assert.False(game.Shows("Menu/Window"));
        game.PointOf("On foot/Jump");

        game.Relaunch();
        game.Run(0.5f);
        Assert.Equal(before, Layout());

        // Turns each obstacle into text, so that the layout from before the relaunch can be
        // compared by value with newly created objects. Angles are rounded to two decimals; kind,
        // position and order must match as printed.
        static string[] Layout() =>
            [.. Placed.Select(one => $"{one.data} {one.Transform.Position} {one.Transform.Euler:F2}")];
    }

    [Theory]
    [InlineData("City_1")]
    [InlineData("Arena_2")]
    public void A_player_who_is_built_over_comes_out_on_top(string scene)
    {
        using var game = TestGame.LaunchScene(scene);
        game.Run(0.5f);
        var ramp = Catalogue.All.Single(kind => kind.caption == "Big ramp");

        // Bypasses the building mode and creates the ramp right where the character stands. Ending
        // at least 1 m up shows that they were lifted out and not left inside or below.
        ramp.Create(game.Character.Position + Vector3.Back * 1.5f, Quaternion.Identity);
        game.Run(1);

        Assert.InRange(game.Character.Position.Y, 1, 5);
    }

    [Theory]
    [InlineData("City_1")]
    [InlineData("Arena_2")]
    public void Removing_the_last_obstacle_is_saved(string scene)
    {
        using var game = TestGame.LaunchScene(scene);
        Open(game);
        // No kind is chosen first, so this places whatever is selected when the mode opens.
        game.Tap(Key.Space);
        game.Run(0.1f);
        Assert.Single(Placed);

        game.Tap(Key.X);
        game.Tap(Key.Escape);
        game.Relaunch();
        game.Run(0.5f);

        Assert.Empty(Placed);
    }

    [Fact]
    public void A_car_jumps_off_a_placed_ramp_and_the_map_clears_it_away()
    {
        using var game = TestGame.LaunchScene("Arena_2");
        game.Run(0.5f);
        game.Tap(Key.F);
        game.Run(1);
        Open(game);
        game.Hold(Key.W, 1);
        game.Tap(Key.Space);
        game.Click("Controls/Save");
        // A point 7 m past the ramp along Z. The drive stops as soon as the car crosses it, while
        // it should still be in the air.
        var beyond = Assert.Single(Placed).Transform.Position.Z + 7;
        var car = CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar!;

        game.DriveAlong([ArenaPlaces.BigJump.Position], speed: 30, until: () => car.Transform.Position.Z > beyond);
        Assert.False(car.IsGrounded);
        Assert.True(car.Transform.Position.Y > 1.5f);

        game.Tap(Key.Escape);
        game.Click("Tiles/Map");
        game.Run(0.5f);
        Assert.False(game.Shows("City_1/Card/Clear sandbox"));
        // Gives the city a saved layout only after its card was seen without the clear button. The
        // last assertion can then tell that clearing the arena removed Obstacles2 and left
        // Obstacles1 alone.
        Prefs.Set(LevelObstaclesSaveLoad.Key(1), "{}");
        game.Click("Arena_2/Card/Clear sandbox");
        game.Click("Question/Clear");
        game.Run(0.2f);
        Assert.False(game.Shows("Arena_2/Card/Clear sandbox"));
        Assert.Equal((true, false), (Prefs.Has("Obstacles1"), Prefs.Has("Obstacles2")));
    }

    /// <summary>
    /// The least height also sets the upper bound: 0 allows -0.1 to 0.2, so the car stays on the
    /// ground, and 0.6 allows 0.5 to 5.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit6, 0)]
    [InlineData(Key.Digit7, 0.6f)]
    public void A_car_breaks_a_crate_and_is_thrown_by_a_barrel(Key kind, float leastHeight)
    {
        using var game = TestGame.LaunchScene("Arena_2");
        game.Run(0.5f);
        game.Tap(Key.F);
        game.Run(1);
        Open(game);
        game.Tap(kind);
        game.Tap(Key.Space);
        game.Tap(Key.Escape);
        var (thing, car) = (Assert.Single(Placed), CommonGameplayFacade._carsHub.ActiveCar!);

        game.DriveAlong([ArenaPlaces.BigJump.Position], until: () => !thing.Exists());
        // A short wait, so that the height is read while a thrown car is still up.
        game.Run(0.4f);

        Assert.Empty(Placed);
        Assert.InRange(car.Position.Y, leastHeight - 0.1f, leastHeight * 8 + 0.2f);
    }

    [Fact]
    public void A_car_under_way_waits_while_the_player_builds()
    {
        using var game = TestGame.LaunchScene("Arena_2");
        game.Run(0.5f);
        game.Tap(Key.F);
        game.Hold(Key.W, 1.5f);
        Open(game);
        var car = CommonGameplayFacade._carsHub.ActiveCar!;
        // Taken once building has begun, so the distance rolled before that does not count.
        var left = car.Position;

        game.Run(1);
        Assert.Equal(0, car.Position.DistanceTo(left), 0.01f);

        game.Tap(Key.Escape);
        game.Hold(Key.W, 1);
        Assert.True(car.Position.DistanceTo(left) > 2);
    }

    /// <summary>
    /// Lets the scene settle, brings up the menu with Escape and enters building through its tile.
    /// It expects the menu to be closed, as it is after a launch or while playing.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Run(0.5f);
        game.Tap(Key.Escape);
        game.Click("Tiles/Sandbox");
        game.Run(0.2f);
    }
}
