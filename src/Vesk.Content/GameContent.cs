/*
 * Lists the scenes and the game's assemblies, and Setup bundles both with a save folder for the
 * engine. The two lists are filled once, when the class is first used, and the assemblies are
 * loaded by name at that moment, so a missing one fails there rather than later in play. The names
 * in the array must match the assembly names after the "Vesk." prefix.
 */
using System.Reflection;
using Vesk.Content.Prototypes;
using Vesk.Content.Raceways;
using Vesk.Content.SandDig;
using Vesk.Content.Scenes;
using Vesk.Content.Showroom;

namespace Vesk.Content;

/// <summary>The whole game, as the engine is handed it.</summary>
public static class GameContent
{
    /// <summary>In build order, which saved keys and the level flow rely on: add new scenes at the end.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Loader", LoaderScene.Build),
        new("City_1", CityScene.Build),
        new("Arena_2", ArenaScene.Build),
        new("Course_3", CourseScene.Build),
        new("Map", MapScene.Build),
        new("Gatherers", GatherersScene.Build),
        new("Workshop", WorkshopScene.Build),
        new("Showroom", ShowroomScene.Build),
        new("SandDig", SandDigScene.Build),
        new("CarLab", CarLabScene.Build),
        new("Gearbox", GearboxScene.Build),
        new("MergeBlocks", MergeBlocksScene.Build),
        new("FruitMerge", FruitMergeScene.Build),
        new("Cannon", CannonScene.Build),
        new("LookAround", LookAroundScene.Build),
        new("Looting", LootingScene.Build),
        new("Racing", RacingScene.Build),
        new("Rope", RopeScene.Build),
        new("Spider", SpiderScene.Build),
        new("Grid", GridScene.Build),
        new("Samples", SamplesScene.Build),
    ];

    /// <summary>Lower floors first.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        .. new[] { "Core", "Components", "World", "City", "Prototypes", "DevTools", "Content" }
            .Select(floor => Assembly.Load($"Vesk.{floor}")),
    ];

    /// <summary>
    /// The scenes are passed as builder methods, so making the setup builds none of them. Each call
    /// returns a new setup that shares the same two lists.
    /// </summary>
    public static GameSetup Setup(string saveFolder) =>
        new() { Scenes = Scenes, Assemblies = Assemblies, SaveFolder = saveFolder };
}
