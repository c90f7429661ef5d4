/*
 * Builds the stunt arena in one pass: stadium and props, then the player and the cars, then the
 * menu and what hangs on it. The order follows the arguments: the cars take the player, the car
 * park and BringOutFreeCar take the cars, and the sandbox and the map tile take the menu.
 */
using Vesk.City.Widgets;
using Vesk.Components.Feedback.Switches;
using Vesk.Content.Arena;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cups;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.LevelMap;
using Vesk.Content.Menu;
using Vesk.Content.OnFoot;
using Vesk.Content.Sandbox;
using Vesk.Content.Services;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Scenes;

/// <summary>A stadium of stunts, with cups and a sandbox save of its own.</summary>
internal static class ArenaScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        scene.Sun();
        scene.Root("Atmosphere").Add(new Atmosphere { FogDensity = 0.0015f });
        scene.Hint("Take the car, hit the ramps and collect every cup").Transform.Root.Object
            .Add(new OffAfter { _delay = 12 });
        StuntGround.Landscape.AddTo(scene.Root("Stadium"));
        Playthings.AddTo(scene);

        // Both are poses. Their positions also go in as lists of a single point, where the city
        // passes whole paths.
        var (start, pit) = (ArenaPlaces.PlayerStart, ArenaPlaces.Car);
        var player = new PlayerCharacter(scene, framework, start, [start.Position], TownPlaces.SeaLevel);
        var cars = new PlayerCars(scene, framework, player, [pit.Position], TownPlaces.SeaLevel);
        CarPark.AddTo(scene, cars, ArenaPlaces.CarPark, pit);
        NitroPads.AddTo(scene, ArenaPlaces.NitroPads);
        BringOutFreeCar(cars, pit);

        var menu = new GameMenu(scene, framework);
        LevelCups.AddTo(scene, framework, ArenaPlaces.Cups, size: 3, At.TopRight(96, 26, 140, 48));
        SandboxEditor.AddTo(scene, framework, menu);
        LevelCards.AddTile(menu, framework);
        AdsAndAnalytics.AddTo(scene, framework);
    }

    private static void BringOutFreeCar(PlayerCars cars, Pose pit)
    {
        // The hub is moved to the pit first, so that it is in place when the car is selected.
        cars.Hub.Transform.SetPose(pit.Position, pit.Rotation);
        var bringOut = new BoundEvent().Bind(cars.Hub, static hub => hub.SelectCar(0, changeChildLocalPosition: true));
        // Car 0 is chosen when the switcher starts, not here, where the scene is still being put
        // together.
        cars.Switcher.Object.OnStart(new FeedbackEvent { action = bringOut });
    }
}
