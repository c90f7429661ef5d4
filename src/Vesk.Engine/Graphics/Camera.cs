namespace Vesk.Engine.Graphics;

public enum CameraClear { Sky, Color, DepthOnly, Nothing }

/// <summary>
/// Looks along its object's Z axis and draws every frame while it is enabled: cameras with a target first, then by
/// <see cref="Order"/>. Screen points are pixels from the bottom left, with Z the metres in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Known = [];

    /// <summary>
    /// Metres across its thinnest side beyond which a thing is drawn however near: a walker or a post is less.
    /// </summary>
    private const float SlenderUpTo = 0.8f;

    /// <summary>Marks the camera that the player looks through.</summary>
    [Authored] public bool IsMain { get; set; }

    /// <summary>Degrees from bottom to top.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public bool IsOrthographic { get; set; }

    /// <summary>Half the height in metres that an orthographic camera sees.</summary>
    [Authored] public float HalfHeight { get; set; } = 5;

    [Authored] public float Near { get; set; } = 0.3f;

    [Authored] public float Far { get; set; } = 1000;

    [Authored] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>
    /// Layers whose things it leaves out within <see cref="UpClose"/> of the lens, where a walker or a post would fill
    /// the picture. They still cast their shadows.
    /// </summary>
    [Authored] public LayerMask HiddenUpClose { get; set; } = LayerMask.None;

    /// <summary>Metres from the lens to a thing's bounds.</summary>
    [Authored] public float UpClose { get; set; } = 1;

    [Authored] public CameraClear Clear { get; set; }

    [Authored] public Color Background { get; set; }

    /// <summary>With none it draws to the window.</summary>
    [Authored] public RenderTarget? Target { get; set; }

    [Authored] public int Order { get; set; }

    /// <summary>Whether the sun's shadow map is drawn for it.</summary>
    [Authored] public bool Shadows { get; set; } = true;

    /// <summary>Whether point and spot lights shine for it.</summary>
    [Authored] public bool LocalLights { get; set; } = true;

    /// <summary>Whether it shows lens flares.</summary>
    [Authored] public bool PostProcessing { get; set; } = true;

    /// <summary>
    /// For a light's camera whose map only the main camera's picture reads: it draws only what may cast a shadow into
    /// the main camera's view, along the way that it looks itself.
    /// </summary>
    [Authored] public bool CastsOnlyIntoView { get; set; }

    /// <summary>It draws a reflection, which some features skip.</summary>
    [Authored] public bool IsReflection { get; set; }

    /// <summary>Which of <see cref="RenderSettings.Renderers"/> draws for it.</summary>
    [Authored] public int RendererIndex { get; set; }

    /// <summary>The newest enabled camera marked as main, or else the oldest that draws to the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? oldest = null;
            for (var i = Known.Count - 1; i >= 0; i--)
            {
                var camera = Known[i];
                if (!camera.Exists()) Known.RemoveAt(i);
                else if (!camera.Enabled || !camera.Object.IsActive) continue;
                else if (camera.IsMain) return camera;
                else if (camera.Target is null) oldest = camera;
            }

            return oldest;
        }
    }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Holds over the lens settings while it is set.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>From the world into the camera's axes.</summary>
    public Matrix4x4 View => Projections.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 Projection => CustomProjection ?? (IsOrthographic
        ? Projections.Orthographic(HalfHeight * Aspect, HalfHeight, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far));

    internal static List<Camera> All => Known;

    /// <summary>The lighting for which its shaders were last made ready.</summary>
    internal int RehearsedFor { get; set; } = -1;

    /// <summary>From (0, 0) at the bottom left of the picture to (1, 1).</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Transform.ToLocalDirection(world - Transform.Position);
        return new Vector3(local.XY / (2 * HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ToScreen(Vector3 world) => ToViewport(world) * new Vector3(PixelSize, 1);

    public Vector3 ToWorld(Vector3 screen)
    {
        var across = (screen.XY / PixelSize * 2 - Vector2.One) * HalfSizeAt(screen.Z);
        return Transform.Position + Transform.ToWorldDirection(new Vector3(across, screen.Z));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screen)
    {
        var start = ToWorld(new Vector3(screen, Near));
        return new Ray(start, ToWorld(new Vector3(screen, Near + 100)) - start);
    }

    public bool Sees(Renderer renderer) =>
        Layers.Contains(renderer.Object.Layer) && !HidesUpClose(renderer)
        && new Frustum(View * Projection).Touches(renderer.Bounds);

    internal bool HidesUpClose(Renderer renderer)
    {
        if (!HiddenUpClose.Contains(renderer.Object.Layer)) return false;

        var lens = Transform.Position;
        if (Vector3.DistanceSquared(renderer.Bounds.Nearest(lens), lens) >= UpClose * UpClose) return false;

        // A ramp that the car climbs, or a box that the player stands on, must not vanish from under them.
        return Thinnest(renderer) <= SlenderUpTo;
    }

    /// <summary>Metres across, measured along its own axes, as a post turned askew is no thicker than before.</summary>
    private static float Thinnest(Renderer renderer)
    {
        var size = renderer is MeshRenderer { Mesh: { } mesh }
            ? mesh.Bounds.Size * renderer.Transform.WorldScale
            : renderer.Bounds.Size;
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z));
    }

    /// <summary>Draws now, enabled or not.</summary>
    public void Render() => RenderPipeline.Render(this);

    /// <summary>Draws all six faces of a cube target from where it stands.</summary>
    public void RenderCube(RenderTarget cube) => RenderPipeline.RenderCube(this, cube);

    public void CopyLensFrom(Camera other)
    {
        (FieldOfView, IsOrthographic, HalfHeight) = (other.FieldOfView, other.IsOrthographic, other.HalfHeight);
        (Near, Far, CustomProjection) = (other.Near, other.Far, other.CustomProjection);
    }

    // Known before it wakes, because those who wake first already ask for the main camera.
    protected internal override void OnValidate() => BecomeKnown();

    protected internal override void OnWake() => BecomeKnown();

    // Not left to OnDestroy, which a camera that never woke does not get; each would keep its scene in memory.
    private void BecomeKnown()
    {
        Known.RemoveAll(static camera => !camera.Exists());
        if (!Known.Contains(this)) Known.Add(this);
    }

    private Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1)
        * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView * Scalar.ToRadians / 2));
}
