using Vesk.Engine.Graphics;
using Vesk.World.LightMaps;
using Vesk.World.Water;

namespace Vesk.Content.Lighting;

/// <summary>The game's ways of drawing, as <see cref="Camera.RendererIndex"/> takes them.</summary>
public static class Renderers
{
    public const int ShadowHeights = 1, ShadowTint = 2, Bounce = 3, LampPools = 4, Flux = 5, Position = 6, Normal = 7;

    /// <summary>The ordinary picture without the water's pass, which would fill a clear background.</summary>
    public const int Dry = 8;

    /// <summary>Off until a scene switches it on.</summary>
    public static Water_Volume WaterPass =>
        RenderSettings.Current.Renderers[0].Features.OfType<Water_Volume>().Single();

    [StartUp(StartUpMoment.BeforeSplash)]
    private static void Install()
    {
        var renderers = RenderSettings.Current.Renderers;
        renderers[0].Features.Add(new Water_Volume { Enabled = false });
        renderers.AddRange(
            new CameraRenderer { Pass = "ShadowMap", ForShadows = true, Blend = BlendMode.Maximum },
            new CameraRenderer { Pass = "ShadowMap", ForShadows = true, Blend = BlendMode.Multiply },
            new CameraRenderer { Pass = "Bounce" },
            new CameraRenderer { Pass = "Pools", Features = { new LightPools() } },
            new CameraRenderer { Pass = "Flux" },
            new CameraRenderer { Pass = "Position" },
            new CameraRenderer { Pass = "Normal" },
            new CameraRenderer());
        ShaderValues.Global.Switch("_LIGHT_SPECULAR", true);
    }
}
