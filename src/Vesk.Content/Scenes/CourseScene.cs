/*
 * Assembles the obstacle course: screens around a runner, a builder for the levels, and a switcher
 * whose children are those levels. The builder needs the pickups, which need the HUD, so the
 * screens come first.
 */
using Vesk.Components.Units;
using Vesk.Content.Bootstrap;
using Vesk.Content.Course;
using Vesk.Content.Development;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Core.Levels;
using Vesk.Core.Pooling;

namespace Vesk.Content.Scenes;

/// <summary>An obstacle course of three levels, each from a tap to start to the claim of its reward.</summary>
internal static class CourseScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene, CommonGameState.None)
            .SmallScene("Drag, or use W A S D, to run to the finish. Your drone does the shooting.");
        framework.Service(new EnemiesHasher());

        var screens = new CourseScreens(scene, framework, new CourseRunner(scene, framework));
        var pickups = new Pickups(screens.Hud);
        var builder = new CourseLevel(pickups, new Hazards(pickups), screens.Shop, Confetti(framework));
        // The switcher is told to take its levels from its children, so it gets no list here; the
        // loop below builds each plan under it.
        var levels = scene.Root("Levels").With(new LevelsSwitcher
        {
            isPrefabMode = false,
            getLevelFromChildren = true,
            _isRandomOnLoop = false,
        });
        foreach (var plan in CoursePlan.All) builder.Build(levels, plan);

        LevelCheatsKit.AddTo(scene);
    }

    private static PoolType Confetti(Framework framework)
    {
        var burst = Effects.Confetti(SceneObject.Template("Confetti")).Object.Add(new PoolMember());
        // The same PoolType object goes to the pool and back to the caller, so that the levels ask
        // for the type that was registered.
        var type = new PoolType { poolName = "Confetti", prefab = burst, size = 8, lifetime = 3 };
        framework.Pools.Object.Child("Confetti").Add(new Pool { _poolType = type });
        return type;
    }
}
