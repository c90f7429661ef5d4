using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using Vesk.World.LightMaps;

namespace Vesk.World.Overview;

/// <summary>Shows a camera's picture in the interface while its object follows a target's place and heading.</summary>
public sealed class Minimap3D : Component
{
    [Authored] public Transform? target;
    [Authored] public Camera? camera;
    [Authored] public RawImage? rawImage;
    [Authored] public int textureResolution, frameSkip, frameSkipOffset;
    [Authored] public TextureFilter filterMode;
    [Authored] public int MSAA;

    private int frameTick;
    private RenderTarget? rt;

    protected override void OnStart()
    {
        frameTick = frameSkipOffset;
        rt = new RenderTarget(textureResolution, textureResolution)
        {
            DepthBits = 0,
            Samples = MSAA,
            Filter = filterMode,
        };
        rawImage?.Texture = rt;
        camera?.Target = rt;
        camera?.Enabled = true;
    }

    protected override void OnFrame()
    {
        var isDue = FrameSkip.Passes(ref frameTick, frameSkip);
        camera?.Enabled = isDue;
        if (target.Exists()) Transform.SetPose(target.Position, Quaternion.FromYaw(target.Euler.Y));
    }

    protected override void OnDestroy()
    {
        // Without its target the camera would draw over the window.
        camera?.Enabled = false;
        camera?.Target = null;
        rt?.Release();
    }
}
