using Vesk.Content.Bootstrap;
using Vesk.Content.Development;
using Vesk.Content.Lighting;
using Vesk.Content.OnFoot;
using Vesk.Content.Town;
using Vesk.Core.Device;
using Vesk.Core.Quality;

namespace Vesk.Content.Scenes;

/// <summary>The island city, where the game is played.</summary>
internal static class CityScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene);
        framework.Service(new AdaptivePerformance());
        framework.Service(new FPSBooster());
        CityLight.AddTo(scene, framework, Island.AddTo(scene));

        Vector3[] pavements = [.. TownRoads.Footpaths.SelectMany(path => path)];
        var player = new PlayerCharacter(scene, framework, TownPlaces.PlayerStart, pavements, TownPlaces.SeaLevel);
        WeaponShop.AddTo(scene, framework, player, TownPlaces.WeaponShop);
        DebugPanelKit.AddTo(scene, framework);
    }
}
