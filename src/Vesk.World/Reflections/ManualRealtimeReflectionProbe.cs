/*
 * One of six cameras draws its face each frame, and every sixth frame Compose gathers the six flat
 * pictures into a cube. Without blending that cube goes straight to the probe; with it, two cubes
 * take turns as the newest and OnFrame mixes them into a third. With updateOnlyOnAwake none of
 * this runs, and RenderAllFaces fills one cube in a single call. OnEnable makes the targets that
 * the other methods use, and OnDisable releases them.
 */
using Vesk.Engine.Graphics;

namespace Vesk.World.Reflections;

/// <summary>Keeps a reflection probe up to date at the cost of one cube face a frame.</summary>
public sealed class ManualRealtimeReflectionProbe : Component
{
    private const int Faces = 6;

    [Authored] public ReflectionProbe probe = null!;
    [Authored] public int resolution = 128;
    [Authored] public bool updateOnlyOnAwake;

    /// <summary>Fades from one finished cube to the next instead of jumping every sixth frame.</summary>
    [Authored] public bool blendCubemapBetweenFrames;
    [Authored] public bool HDR = true, autoGenerateMips = true;
    [Authored] public Material cubemapFaceFlipMaterial = new(Shader.Named("FlipFace"));
    [Authored] public Camera cameraRight = null!, cameraLeft = null!, cameraUp = null!;
    [Authored] public Camera cameraDown = null!, cameraForward = null!, cameraBack = null!;

    private readonly CommandBuffer commands = new("Reflection probe");
    private Camera[] cameras = [];
    private RenderTarget rt1 = null!, rt2 = null!, rt3 = null!, rt4 = null!, rt5 = null!, rt6 = null!, tempRT = null!;
    private RenderTarget cubemapRT1 = null!, cubemapRT2 = null!, cubemapBlendedRT = null!;
    private int frameTick;
    /// <summary>
    /// True while cubemapRT1 holds the newer cube and cubemapRT2 is the next to be filled. Without
    /// blending it is not toggled.
    /// </summary>
    private bool switchTargetCubemap;

    // A target takes no memory until it is used, so the two that only blending needs are made in any case.
    protected override void OnEnable()
    {
        (cubemapRT1, cubemapRT2, cubemapBlendedRT) = (Make(isCube: true), Make(isCube: true), Make(isCube: true));
        (rt1, rt2, rt3, rt4, rt5, rt6, tempRT) = (Make(), Make(), Make(), Make(), Make(), Make(), Make());
        // Compose takes the index in this array as the cube face to write, so the order must stay
        // that of the faces.
        cameras = [cameraRight, cameraLeft, cameraUp, cameraDown, cameraForward, cameraBack];
        foreach (var (camera, target) in cameras.Zip([rt1, rt2, rt3, rt4, rt5, rt6]))
        {
            (camera.Target, camera.Enabled) = (target, false);
        }

        probe.Cube = blendCubemapBetweenFrames ? cubemapBlendedRT : cubemapRT1;

        // What it is to see is enabled in the same pass, perhaps after it.
        if (updateOnlyOnAwake) this.CallAfter(0, RenderAllFaces);
    }

    // So that the shader is compiled with the scene's first frame, not its seventh.
    protected override void OnStart()
    {
        commands.Blit(rt1, tempRT, cubemapFaceFlipMaterial);
        commands.Execute();
    }

    protected override void OnDisable()
    {
        // A pending RenderAllFaces would otherwise run after the targets are released.
        this.CancelCalls();
        probe.Cube = null;
        foreach (var camera in cameras) (camera.Enabled, camera.Target) = (false, null);
        RenderTarget[] targets = [rt1, rt2, rt3, rt4, rt5, rt6, tempRT, cubemapRT1, cubemapRT2, cubemapBlendedRT];
        foreach (var target in targets) target.Release();
    }

    protected override void OnFrame()
    {
        if (updateOnlyOnAwake) return;

        // Read before the count goes up: tick 6 gives turn 0 with ticks 0 to 5 behind it, so the
        // first cube is composed then.
        var (turn, hasAllFaces) = (frameTick % Faces, frameTick >= Faces);
        frameTick++;
        for (var face = 0; face < Faces; face++) cameras[face].Enabled = face == turn;
        if (turn == 0 && hasAllFaces) Compose();
        if (!blendCubemapBetweenFrames) return;

        // At turn 0 the weight is 0, so the mix starts from the cube it was nearing; it climbs to
        // 5/6 before the two swap roles.
        var (older, newer) = switchTargetCubemap ? (cubemapRT2, cubemapRT1) : (cubemapRT1, cubemapRT2);
        ReflectionProbe.Blend(older, newer, (float)turn / Faces, cubemapBlendedRT);
        Show(cubemapBlendedRT);
    }

    private RenderTarget Make(bool isCube = false) =>
        new(resolution, resolution, HDR ? TargetFormat.Half4 : TargetFormat.Color)
        {
            DepthBits = 16,
            IsCube = isCube,
            MipLevels = isCube && autoGenerateMips ? int.MaxValue : 1,
        };

    private void Compose()
    {
        var cube = blendCubemapBetweenFrames && switchTargetCubemap ? cubemapRT2 : cubemapRT1;
        switchTargetCubemap ^= blendCubemapBetweenFrames;
        commands.Clear();
        for (var face = 0; face < Faces; face++)
        {
            commands.Blit(cameras[face].Target!, tempRT, cubemapFaceFlipMaterial);
            commands.Blit(tempRT, new Surface(cube, Face: face));
        }

        commands.Execute();
        if (!blendCubemapBetweenFrames) Show(cube);
    }

    /// <summary>
    /// A single camera draws all six faces. Show then replaces the blended cube that OnEnable may
    /// have set, which nothing fills in this mode.
    /// </summary>
    private void RenderAllFaces()
    {
        cameraForward.RenderCube(cubemapRT1);
        Show(cubemapRT1);
    }

    private void Show(RenderTarget cube)
    {
        if (autoGenerateMips) cube.GenerateMips();
        probe.Cube = cube;
    }
}
