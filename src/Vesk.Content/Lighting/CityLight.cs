/*
 * Assembles the lighting under one root object and hands the parts that depend on quality to
 * LightingPresets. Two switches act on the soft shadows: the clock's day and night event enables
 * the component, while the presets receive its object. The sky must be added before the reflection
 * probes, which hang from it, and the island must already hold its sea and pond.
 */
using Vesk.Components.Widgets;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.World.LightMaps;
using Vesk.World.Water;

namespace Vesk.Content.Lighting;

/// <summary>The city's sky, shadows, lamplight, reflections and water, and which graphics preset runs which.</summary>
public static class CityLight
{
    /// <summary>What the graphics menu's buttons set. The game starts on the second.</summary>
    public static readonly (string Name, float RenderScale, bool Shadows)[] Presets =
        [("Low", 0.65f, false), ("Medium", 1, false), ("High", 1, true)];

    public static SceneObject AddTo(Scene scene, Framework framework, SceneObject island)
    {
        var (root, camera) = (scene.Root("Lighting"), framework.Camera);
        // Takes the starting scale from the second preset, so reordering Presets changes it.
        framework.Facade.setGraphicsQualityOnStart =
            framework.Service(new SetGraphicsQualityOnStart { targetRenderScale = Presets[1].RenderScale });

        // Lamps reach the picture through the fake lighting's map.
        camera.LocalLights = false;
        var pools = root.Child("Fake Lighting").LampPools(camera);
        var shadows = root.Child("Shadows").SoftShadows(width: 110, resolution: 640);
        var bounce = root.Child("Sun Bounce").SunBounce();
        RenderPipeline.Expect("VARIANCE_SHADOWS");
        // Lamp pools work only by night and soft shadows only by day.
        DayAndNight.AddTo(root).onDayNightChange
            .Bind(pools, static (pools, isDay) => pools.Enabled = !isDay)
            .Bind(shadows, static (shadows, isDay) => shadows.Enabled = isDay);

        // Finds the object that DayAndNight.AddTo has just made, by name. That object is turned by
        // 180 degrees, so the probes' rotation is reset.
        var probes = root.Named("Time Of Day")!.Child("Environment Reflection Probe");
        probes.Transform.Rotation = Quaternion.Identity;
        // With no layers to draw, this probe reflects the sky alone; the street probe adds ground
        // and buildings, at a higher resolution.
        var skyProbe = probes.Child("Sky").Surroundings(32, LayerMask.None);
        var streetProbe = probes.Child("Street")
            .Surroundings(96, LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings));

        var (sea, pond) = (island.Named("Sea")!, island.Named("Pond")!);
        var surface = Flood(sea, pond);
        var mirror = root.Child("Water Mirror")
            .With(new NearestWaterLevel { sea = sea.Transform, pond = pond.Transform });
        mirror.Mirror(quality: 0.4f);

        return root.With(new LightingPresets
        {
            fromMedium = [shadows.Object],
            onlyMedium = [skyProbe.Object],
            onlyHigh = [streetProbe.Object, bounce.Object, mirror],
            waterPass = Renderers.WaterPass,
            waterSurface = surface,
        });
    }

    /// <summary>
    /// Gives sea and pond one shared material, so a change to the returned surface shows on both.
    /// Meshes added under either afterwards keep their own.
    /// </summary>
    private static Material Flood(SceneObject sea, SceneObject pond)
    {
        var surface = new Material(Shader.Named("Water"));
        surface.Set("_Displacement_Amount", 0.15f);
        foreach (var renderer in (MeshRenderer[])[.. sea.AllInChildren<MeshRenderer>(), .. pond.AllInChildren<MeshRenderer>()])
        {
            (renderer.Material, renderer.Order) = (surface, -10);
        }

        sea.Add(new Water_Settings());
        return surface;
    }

    /// <summary>
    /// Registers a factory at start-up, apart from AddTo, so the volume material does not depend on
    /// a city scene having been built.
    /// </summary>
    [StartUp(StartUpMoment.BeforeSplash)]
    private static void ProvideWater() => Assets.Provide(Water_Volume.Resource, () =>
    {
        var volume = new Material(Shader.Named("WaterVolume")) { Color = Color.Hex(0x1C7FB4) };
        volume.Set("bounds", new Vector3(8000, 100, 8000));
        // The pond's position fills the first three components and 25 the fourth.
        volume.Set("_Pond", new Vector4(TownPlaces.Pond, 25));
        return volume;
    });
}
