namespace Vesk.Components.EffectCameras;

/// <summary>Says which kind a particle effect under an effect camera is.</summary>
public sealed class FXRenderTextureParticle : SmartScript
{
    [Authored] public FXRenderTextureType type = null!;
}
