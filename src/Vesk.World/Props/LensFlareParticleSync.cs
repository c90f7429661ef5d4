using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.World.Props;

/// <summary>Flashes a lens flare and a light in step with a particle effect.</summary>
public sealed class LensFlareParticleSync : Component
{
    [Authored] public ParticleEffect particleSystem = null!;
    [Authored] public LensFlare lensFlare = null!;
    [Authored] public Light pointLight = null!;
    [Authored] public float flareIntensity, lightIntensity;

    /// <summary>Over the effect's duration; alpha is the strength.</summary>
    [Authored] public Gradient colorGradient = new();

    protected override void OnFrame()
    {
        var color = colorGradient.Evaluate(particleSystem.Elapsed / particleSystem.Duration);
        lensFlare.Intensity = color.A * flareIntensity;
        (pointLight.Intensity, pointLight.Color) = (color.A * lightIntensity, color);
    }
}
