namespace Vesk.Engine.Graphics;

/// <summary>The render pipeline's settings asset.</summary>
public sealed class RenderSettings : DataAsset
{
    /// <summary>Fresh at every launch.</summary>
    public static RenderSettings Current { get; set; } = new();

    /// <summary>The share of the window's width and height at which the scene is drawn. Overlays stay sharp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Multisampling of the window's picture; 1 is off.</summary>
    public int Samples { get; set; } = 4;

    /// <summary>Smooths edges with a filter while multisampling is off.</summary>
    public bool EdgeFilter { get; set; } = true;

    /// <summary>Pixels across the sun's shadow map.</summary>
    public int ShadowResolution { get; set; } = 2048;

    /// <summary>Metres from the camera at which the sun's shadows end.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>Offers the depth of the opaque things to later shaders as "_CameraDepth".</summary>
    public bool DepthTexture { get; set; }

    /// <summary>Offers the opaque things and the sky to later shaders as "_CameraOpaque".</summary>
    public bool OpaqueTexture { get; set; }

    /// <summary>What <see cref="Camera.RendererIndex"/> chooses from; the first draws the ordinary picture.</summary>
    public List<CameraRenderer> Renderers { get; } = [new()];

    [StartUp(StartUpMoment.Registration)]
    private static void Renew() => Current = new RenderSettings();
}
