/*
 * Gives map-drawing rigs their frame loop, colour targets and blur. Each late frame moves the rig,
 * lets the subclass renew its targets through CreateTargets, publishes the map's scale and calls
 * DrawMaps. There the subclass calls Draw for a map, RecordBlur for each round of blur, and then
 * executes the shared cmd itself.
 */
using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>
/// What the shadow and bounce rigs share: they keep under the main camera, draw their maps by hand once everything has
/// moved, and blur them.
/// </summary>
public abstract class BlurredMapRig : Component
{
    /// <summary>Pass 0 blurs across, pass 1 upward.</summary>
    [Authored] public Shader blurShader = Shader.Named("SeparableBlur");
    [Authored] public int colorResolution = 256;
    [Authored] public int colorBlurIterations = 1;

    /// <summary>In texels.</summary>
    [Authored] public float colorBlurRadius = 0.5f;
    [Authored] public float colorIntensity = 1;
    [Authored] public float shadowBias;
    [Authored] public Camera colorCamera = null!;

    /// <summary>
    /// The final target holds the drawn map; the others are what a blur passes through. All four
    /// share one size and format.
    /// </summary>
    private protected RenderTarget? colorTargetFinal, colorTarget1, colorTarget2, colorTargetSwap;
    private protected CommandBuffer cmd = new();

    private Material? blurMaterial;

    protected override void OnEnable()
    {
        cmd = new CommandBuffer();
        CreateTargets();
    }

    protected override void OnDisable()
    {
        cmd.Clear();
        Release(ref colorTargetFinal);
        Release(ref colorTarget1);
        Release(ref colorTarget2);
        Release(ref colorTargetSwap);
    }

    protected sealed override void OnLateFrame()
    {
        if (Camera.Main is { } main) Transform.Position = main.Transform.Position.Flat;
        // Asked again each frame, so a resolution changed while running takes effect at once.
        CreateTargets();

        var height = 2 * colorCamera.HalfHeight;
        var global = ShaderValues.Global;
        global.Switch("DRAW_TRANSPARENT_SHADOWS", true);
        // Width and height of the covered area, depth range, and the size of a texel as a share of
        // the map: a half height of 20 at aspect 1 and 256 texels gives 40, 40, Far and 1/256.
        global.Set(
            "_ShadowTexScale", new Vector4(height * colorCamera.Aspect, height, colorCamera.Far, 1f / colorResolution));
        // On only while the maps are drawn, so that later cameras do not render with it.
        global.Switch("_RENDERING_REFLECTIONMAP", true);
        DrawMaps(global);
        global.Switch("_RENDERING_REFLECTIONMAP", false);
    }

    private protected static void CreateTargetIfNull(
        ref RenderTarget? target, int resolution, TargetFormat format, int samples = 1)
    {
        // A null target has no width and so never matches. The floor of 1 matches a target that
        // cannot be narrower. Only width is compared: a new format or sample count waits until the
        // target is released.
        if (target?.Width == Math.Max(resolution, 1)) return;

        target?.Release();
        target = new RenderTarget(resolution, resolution, format) { DepthBits = 0, Samples = samples };
    }

    private protected static void Release(ref RenderTarget? target)
    {
        target?.Release();
        // Null makes the next CreateTargetIfNull build a new target after the rig is enabled
        // again.
        target = null;
    }

    /// <summary>Keeps every target that still has the right size.</summary>
    private protected abstract void CreateTargets();

    private protected abstract void DrawMaps(ShaderValues global);

    private protected void CreateColorTargets(int samples = 1)
    {
        CreateTargetIfNull(ref colorTargetFinal, colorResolution, TargetFormat.Float4, samples);
        CreateTargetIfNull(ref colorTarget1, colorResolution, TargetFormat.Float4, samples);
        CreateTargetIfNull(ref colorTarget2, colorResolution, TargetFormat.Float4, samples);
        CreateTargetIfNull(ref colorTargetSwap, colorResolution, TargetFormat.Float4, samples);
    }

    /// <summary>Draws a map now and begins the commands that will blur it.</summary>
    private protected void Draw(Camera camera, RenderTarget? target, bool isDepth)
    {
        // Both kinds of map use this one buffer, so the blur of one must be executed before Draw
        // is called for the next, or it is lost here.
        cmd.Clear();
        cmd.Name = isDepth ? "Shadow Depth Blur" : "Shadow Color Blur";
        camera.Target = target;
        ShaderValues.Global.Switch("_ShadowRenderToDepth", isDepth);
        camera.Render();
    }

    private protected void RecordBlur(RenderTarget map, RenderTarget between, float radius)
    {
        blurMaterial ??= new Material(blurShader);
        blurMaterial.Set("_BlurRadius", radius);
        // Across into the spare target, then upward back into the map. The result ends in map, and
        // between is left blurred across only.
        cmd.Blit(map, between, blurMaterial, pass: 0);
        cmd.Blit(between, map, blurMaterial, pass: 1);
    }
}
