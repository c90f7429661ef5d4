using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

public enum LightMapFormat { LDR, HDR }

/// <summary>
/// Has a camera that follows the main one draw a map of light, which costs the same for any number of lamps.
/// </summary>
public sealed class FakeLightingCamera : Component
{
    private static readonly ShaderProperty Keyword = "FAKE_LIGHT";

    [Authored] public Camera camera = null!;
    [Authored] public Camera? mainCamera;
    [Authored] public int resolution, frameSkip, frameSkipOffset;
    [Authored] public LightMapFormat format;
    [Authored] public int colorRendererIndex;

    private RenderTarget? colorRT;
    private int frameTick;

    protected override void OnValidate() => RenderPipeline.Expect(Keyword);

    protected override void OnEnable()
    {
        frameTick = frameSkipOffset;
        colorRT = new RenderTarget(
            resolution, resolution, format == LightMapFormat.HDR ? TargetFormat.Half4 : TargetFormat.Color)
        {
            DepthBits = 16,
        };
        (camera.Enabled, camera.RendererIndex, camera.Target) = (true, colorRendererIndex, colorRT);
        ShaderValues.Global.Set("_FakeLightColorMap", colorRT);
        ShaderValues.Global.Switch(Keyword, true);
        RenderPipeline.CameraFinished += OnCameraFinished;
    }

    // One picture now, so that its shaders are not compiled at dusk.
    protected override void OnStart() => camera.Render();

    protected override void OnDisable()
    {
        RenderPipeline.CameraFinished -= OnCameraFinished;
        ShaderValues.Global.Switch(Keyword, false);
        ShaderValues.Global.Remove("_FakeLightColorMap");
        (camera.Enabled, camera.Target) = (false, null);
        colorRT?.Release();
    }

    protected override void OnLateFrame()
    {
        if (mainCamera.Exists()) Transform.Position = mainCamera.Transform.Position;
        camera.Enabled = FrameSkip.Passes(ref frameTick, frameSkip);
        PublishMatrices();
    }

    // Again, because the camera may be aimed as it starts to draw.
    private void OnCameraFinished(Camera finished)
    {
        if (finished == camera) PublishMatrices();
    }

    private void PublishMatrices()
    {
        ShaderValues.Global.Set("_FakeLightMatrix", camera.ShadowMatrix);
        ShaderValues.Global.Set("_FakeLightMatrixInv", Projections.Inverse(camera.ShadowMatrix));
    }
}
