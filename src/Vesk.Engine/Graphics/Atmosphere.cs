namespace Vesk.Engine.Graphics;

/// <summary>A scene's sky, ambient light and haze. A scene without one gets these defaults: a clear day.</summary>
public sealed class Atmosphere : Component
{
    private static Atmosphere? woken;
    private static Atmosphere? standard;

    [Authored] public Material Sky { get; set; } = new(Shader.Sky);

    /// <summary>Light on what faces up.</summary>
    [Authored] public Color AmbientSky { get; set; } = new(0.58f, 0.63f, 0.76f);

    /// <summary>Light on what faces sideways.</summary>
    [Authored] public Color AmbientEquator { get; set; } = new(0.66f, 0.68f, 0.78f);

    /// <summary>Light on what faces down.</summary>
    [Authored] public Color AmbientGround { get; set; } = new(0.50f, 0.46f, 0.45f);

    [Authored] public float AmbientIntensity { get; set; } = 1;

    [Authored] public float ReflectionIntensity { get; set; } = 1;

    /// <summary>Also the sky's colour at the horizon.</summary>
    [Authored] public Color FogColor { get; set; } = new(0.78f, 0.88f, 0.96f);

    /// <summary>Per metre: at 1 / density the haze hides half.</summary>
    [Authored] public float FogDensity { get; set; } = 0.003f;

    /// <summary>How far <see cref="Vertex.Glow"/> has come on, from 0 by day to 1.</summary>
    [Authored] public float NightGlow { get; set; }

    /// <summary>The one that woke last.</summary>
    public static Atmosphere Current => woken.Exists() ? woken : standard ??= new Atmosphere();

    protected internal override void OnWake() => woken = this;

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => (woken, standard) = (null, null);
}
