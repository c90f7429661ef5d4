/*
 * Drives a hidden camera that draws what the main camera would see in the mirror or through the
 * portal. Each physics step gives that camera its target and settings; Place poses it then, and
 * again just before it draws. When it has finished, the picture is copied into blitTexture, its
 * mip levels are blurred if asked for, and Publish hands it to the shaders. OnEnable creates the
 * camera and subscribes to the pipeline's events, and OnDisable undoes both and releases the
 * targets.
 */
using System.Runtime.CompilerServices;
using Vesk.Engine.Graphics;
using Vesk.World.LightMaps;

namespace Vesk.World.Reflections;

/// <summary>
/// Draws the scene mirrored in a plane, or seen through a portal, and offers it as "_PlanarReflection".
/// </summary>
public sealed class PlanarReflectionsProbe : Component
{
    private static readonly ShaderProperty _PlanarReflectionID = "_PlanarReflection";
    private static readonly Quaternion AboutTurn = Quaternion.FromYaw(180);

    [Authored] public Renderer? renderer;

    /// <summary>The mirror, or the far end of the portal whose near end is this object.</summary>
    [Authored] public Transform plane = null!;
    [Authored] public bool portalCamera;
    [Authored] public Renderer[] renderers = [];
    [Authored] public Vector3 upAxis = Vector3.Up;

    /// <summary>The share of the screen's width and height.</summary>
    [Authored] public float reflectionsQuality = 1;

    /// <summary>At 0 only the first picture after the probe is switched on is taken.</summary>
    [Authored] public int frameSkip;
    [Authored] public int mipCount = 4;
    [Authored] public float farClipPlane = 1000;
    [Authored] public bool renderShadows, useMipMaps, autoGenerateMips;
    [Authored] public float[] mipMapBlurLevels = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    [Authored] public bool postProcessing;
    [Authored] public int MSAASamples;

    /// <summary>Any mode above 0 is the edge filter, which has one quality.</summary>
    [Authored] public int antialiasingMode, antialiasingQuality;
    [Authored] public LayerMask cullingMask = LayerMask.All;
    [Authored] public CameraClear clearFlags;
    [Authored] public Color backgroundColor;
    [Authored] public bool renderInEditor;

    /// <summary>
    /// What the hidden camera draws into, by main camera; blitTexture is the finished copy that
    /// shaders read.
    /// </summary>
    private readonly Dictionary<Camera, RenderTarget> _camTextureMap = [];
    private readonly List<Camera> _ignoredCameras = [];
    private readonly CommandBuffer commands = new("Planar reflection");
    private readonly Material blurMaterial = new(Shader.Named("Custom/Box Blur"));
    private readonly Material edgeFilter = new(Shader.Named("EdgeFilter"));
    private SceneObject _probeGO = null!;
    private Camera _probe = null!;
    private RenderTarget? blitTexture;
    private int frameTick;

    public void IgnoreCamera(Camera cam)
    {
        // Kept free of duplicates, since UnignoreCamera removes a single entry.
        if (!IsIgnoring(cam)) _ignoredCameras.Add(cam);
    }

    public void UnignoreCamera(Camera cam) => _ignoredCameras.Remove(cam);

    public void ClearIgnoredList() => _ignoredCameras.Clear();

    public bool IsIgnoring(Camera cam) => _ignoredCameras.Contains(cam);

    /// <summary>Whether a camera wants no reflection.</summary>
    public bool CheckCamera(Camera cam) => cam.IsReflection || IsIgnoring(cam);

    /// <summary>Blurs one mip level of a picture into another, the more widely the smaller that one is.</summary>
    public void ConvolveLevel(RenderTarget picture, int sourceMip, int destinationMip)
    {
        var side = new Surface(picture, sourceMip).Width;
        // The values go on a copy, so blurMaterial keeps those that Convolve sets. The first pass
        // reads sourceMip into a square as wide as that level; the second reads level 0 of the
        // square, hence the reset of _SampleMip. _CosPower halves with each level: 1.024 for mip
        // 1, 0.512 for mip 2.
        var (between, material) = (TemporaryTargets.Take(side, side, picture.Format), blurMaterial.Copy());
        material.Set("_CosPower", (2048 >> destinationMip) / 1000f);
        material.Set("_SampleMip", sourceMip);
        material.Set("_BlurScale", destinationMip);
        Blit(picture, between, material);
        material.Set("_SampleMip", 0);
        Blit(between, new Surface(picture, destinationMip), material, pass: 1);
        TemporaryTargets.Return(between);
    }

    protected override void OnEnable()
    {
        frameTick = 0;
        RenderPipeline.CameraStarting += OnCameraStarting;
        RenderPipeline.CameraFinished += OnCameraFinished;
        _probeGO = SceneObject.Create($"PRCamera{RuntimeHelpers.GetHashCode(Object)}");
        // Off until OnPhysicsStep has given it a target; without one it would draw over the
        // window.
        _probe = _probeGO.Add(new Camera { Enabled = false, IsReflection = true });
    }

    protected override void OnDisable()
    {
        RenderPipeline.CameraStarting -= OnCameraStarting;
        RenderPipeline.CameraFinished -= OnCameraFinished;
        foreach (var target in _camTextureMap.Values) target.Release();
        // TargetFor makes blitTexture only when it finds no fitting entry here, so the map must be
        // emptied whenever blitTexture is dropped.
        _camTextureMap.Clear();
        blitTexture?.Release();
        Publish(blitTexture = null);
        _probe.Enabled = false;
        _probeGO.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (Camera.Main is not { } main) return;

        _probe.Target = TargetFor(main);
        (_probe.Enabled, _probe.Layers, _probe.Clear, _probe.Background) =
            (true, cullingMask, clearFlags, backgroundColor);
        (_probe.Shadows, _probe.PostProcessing, _probe.LocalLights) = (renderShadows, postProcessing, main.LocalLights);
        Place(main);
    }

    private RenderTarget TargetFor(Camera main)
    {
        // Whole pixels, at least one a side: 1921 by 1081 at a quality of 0.5 gives 960 by 540.
        var size = Vector2.Max(Vector2.Truncate(main.PixelSize * reflectionsQuality), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_camTextureMap.TryGetValue(main, out var known) && (known.Width, known.Height) == (width, height))
        {
            return known;
        }

        known?.Release();
        blitTexture?.Release();
        blitTexture = new RenderTarget(width, height, TargetFormat.Half4)
        {
            DepthBits = 0,
            MipLevels = useMipMaps ? mipCount : 1,
            AutoMips = useMipMaps && autoGenerateMips,
        };
        return _camTextureMap[main] = new RenderTarget(width, height, TargetFormat.Half4) { Samples = MSAASamples };
    }

    private void Place(Camera main)
    {
        var (eye, normal) = (main.Transform, portalCamera ? -plane.Forward : plane.ToWorldDirection(upAxis).Normalized);
        if (portalCamera)
        {
            // The eye's place relative to the near end, turned half round, becomes the camera's
            // place relative to the far end: (1, 0, -2) turns into (-1, 0, 2). The rotation goes
            // through the same steps.
            _probe.Transform.SetPose(
                plane.ToWorldPoint(AboutTurn * Transform.ToLocalPoint(eye.Position)),
                plane.Rotation * AboutTurn * Transform.Rotation.Inverted * eye.Rotation);
        }
        else
        {
            // Reflect needs a normal of unit length. With the plane at height 1 and facing up, an
            // eye at height 4 goes to height -2.
            _probe.Transform.SetPose(
                plane.Position + Vector3.Reflect(eye.Position - plane.Position, normal),
                Quaternion.Facing(Vector3.Reflect(eye.Forward, normal), Vector3.Reflect(eye.Up, normal)));
        }

        _probe.CopyLensFrom(main);
        _probe.Far = farClipPlane;
        // The near clipping plane is laid onto the mirror, so that what lies behind it stays out
        // of the picture. The fourth number makes the equation zero on that plane: facing (0, 1,
        // 0) through (0, -3, 5) gives 3. This reads _probe.View, so the pose must be set first.
        var (point, facing) =
            (Vector3.Transform(plane.Position, _probe.View), Vector3.TransformNormal(normal, _probe.View));
        _probe.CustomProjection = Projections.Oblique(
            portalCamera ? main.Projection : _probe.Projection, new Vector4(facing, -Vector3.Dot(point, facing)));
    }

    // The main camera has moved on since the step, and a reflection that lags swims.
    private void OnCameraStarting(Camera camera)
    {
        if (camera == _probe && Camera.Main is { } main) Place(main);
    }

    private void OnCameraFinished(Camera camera)
    {
        if (camera != _probe || blitTexture is null) return;

        // Passes is asked first, so the count goes on while the renderer is out of sight. When no
        // picture is taken, the earlier one is published again.
        if (FrameSkip.Passes(ref frameTick, frameSkip) && (renderer is null || renderer.IsVisible))
        {
            Blit(_probe.Target!, blitTexture, antialiasingMode > 0 ? edgeFilter : null);
            if (useMipMaps && !autoGenerateMips) Convolve(blitTexture);
        }

        Publish(blitTexture);
    }

    private void Publish(RenderTarget? reflection)
    {
        // The global value holds one picture, so with several probes the last to publish wins
        // there; the renderers' own materials keep the picture of their probe.
        ShaderValues.Global.Set(_PlanarReflectionID, reflection);
        renderer?.OwnMaterial.Set(_PlanarReflectionID, reflection);
        foreach (var other in renderers) other.OwnMaterial.Set(_PlanarReflectionID, reflection);
    }

    /// <summary>Fills each mip level with a stronger blur, for rough surfaces.</summary>
    private void Convolve(RenderTarget picture)
    {
        blurMaterial.Set("_AspectRatio", _probe.Aspect);
        // Level 0 stays sharp: i sets the size of the working pair and i + 1 is the level written,
        // so four levels take three rounds.
        for (var i = 0; i + 1 < picture.MipLevels && picture.Width >> i > 0 && picture.Height >> i > 0; i++)
        {
            var first = TemporaryTargets.Take(picture.Width >> i, picture.Height >> i, TargetFormat.Half4);
            var second = TemporaryTargets.Take(first.Width, first.Height, TargetFormat.Half4);
            // With every blur level at 1 the scale runs 1, 2, 3; rounds past the array's end count
            // as 1.
            blurMaterial.Set("_BlurScale", (i < mipMapBlurLevels.Length ? mipMapBlurLevels[i] : 1) * (i + 1));
            Blit(picture, first, null);
            Blur(0, first, second);
            Blur(1, second, first);
            Blur(2, first, second);
            Blur(3, second, new Surface(picture, i + 1));
            TemporaryTargets.Return(first);
            TemporaryTargets.Return(second);
        }
    }

    private void Blur(int step, RenderTarget from, Surface to)
    {
        blurMaterial.Set("_BlurStep", step);
        Blit(from, to, blurMaterial);
    }

    private void Blit(RenderTarget from, Surface to, Material? material, int pass = 0)
    {
        // Runs at once, because callers change values on the same material before the next blit.
        commands.Clear();
        commands.Blit(from, to, material, pass);
        commands.Execute();
    }
}
