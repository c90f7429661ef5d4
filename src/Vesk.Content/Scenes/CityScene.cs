/*
 * Assembles the city scene: light and island, the player, shop and cars, street life, jobs, and
 * last the menu with its tiles. Each step hands its result to later ones, so the order matters:
 * jobs need the player and the cars, and the menu needs the jobs for its first tile. The map tile
 * is made hidden and appears when the jobs' Taught object is shown.
 */
using Vesk.City.Weapons;
using Vesk.Content.Bootstrap;
using Vesk.Content.Cups;
using Vesk.Content.Development;
using Vesk.Content.Driving;
using Vesk.Content.Hud;
using Vesk.Content.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.LevelMap;
using Vesk.Content.Lighting;
using Vesk.Content.Menu;
using Vesk.Content.OnFoot;
using Vesk.Content.Sandbox;
using Vesk.Content.Services;
using Vesk.Content.Sounds;
using Vesk.Content.StreetLife;
using Vesk.Content.Town;
using Vesk.Core.Device;
using Vesk.Core.Quality;
using Vesk.Engine.Audio;

namespace Vesk.Content.Scenes;

/// <summary>The island city, where the game is played.</summary>
internal static class CityScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);

        // Counted from the launch, so it has to outlast the loading, whose long frames say nothing about play.
        framework.Service(new AdaptivePerformance { initialWaitTime = 5 });
        framework.Service(new FPSBooster());
        // The argument is evaluated first, so the island is built before its light, which takes
        // what the island returns.
        CityLight.AddTo(scene, framework, Island.AddTo(scene));

        // Flattens the footpaths into one list of points; where one path ends and the next begins
        // is lost.
        Vector3[] pavements = [.. TownRoads.Footpaths.SelectMany(path => path)];
        var player = new PlayerCharacter(scene, framework, TownPlaces.PlayerStart, pavements, TownPlaces.SeaLevel);
        WeaponShop.AddTo(scene, framework, player, TownPlaces.WeaponShop);

        var cars = new PlayerCars(scene, framework, player, TownRoads.Northbound, TownPlaces.SeaLevel);
        CarPark.AddTo(scene, cars, TownPlaces.CarParkGate, TownPlaces.CarParkPickUp);
        NitroPads.AddTo(scene, TownPlaces.NitroPads);
        Population.AddTo(scene, framework, player);
        scene.Root("Ambience").Add(new AudioSource { Clip = Clips.CityAmbience, Loops = true, PlaysOnWake = true });

        // The progress display is created inside this call, before the jobs that are given it.
        var jobs = CityJobs.AddTo(scene, framework, player, cars, new ProgressHud(scene, framework));

        var menu = new GameMenu(scene, framework);
        menu.Tile("Jobs", Icons.Jobs, Theme.Choice).Plays(Switching.Show(jobs.Menu));
        menu.Tile("Shop", Icons.Shop, Theme.Buy).Plays(new FeedSetWeaponsShopVisible { _isVisible = true });
        SandboxEditor.AddTo(scene, framework, menu);
        // A trip to the map and back would be a later start, which the tutorial sits out.
        jobs.Taught.WhenShown(Switching.Show(LevelCards.AddTile(menu, framework).Object.Hidden()));
        // Placed relative to the stunt ramp, so it follows when the ramp's place is changed.
        scene.Root("Obstacles").Fixture("Barrier", TownPlaces.StuntRamp.Moved(9, 0));
        LevelCups.AddTo(scene, framework, TownPlaces.Cups, size: 1.4f, At.TopRight(24, 154, 136, 40));
        AdsAndAnalytics.AddTo(scene, framework);
        DebugPanelKit.AddTo(scene, framework);
    }
}
