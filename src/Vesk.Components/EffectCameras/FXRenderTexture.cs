using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Components.EffectCameras;

/// <summary>The raw image on which an effect camera's picture of one kind of effect is shown.</summary>
public sealed class FXRenderTexture : SmartScript
{
    [Authored] public FXRenderTextureType type = null!;

    public RenderTarget? RenderTexture
    {
        set => Get<RawImage>().Texture = value;
    }
}
