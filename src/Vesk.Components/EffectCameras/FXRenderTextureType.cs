namespace Vesk.Components.EffectCameras;

/// <summary>One kind of effect that is shown inside the interface. Kinds are told apart by identity.</summary>
public sealed class FXRenderTextureType : SingletonData<FXRenderTextureType>
{
    /// <summary>Scaled seconds for which a play stays visible.</summary>
    [Authored] public float lifetime;
}
