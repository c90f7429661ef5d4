using Vesk.Engine.Graphics.Drawing;

namespace Vesk.Engine.Graphics;

/// <summary>Draws a frame: the cameras with targets, the cameras on the window, then the overlays.</summary>
public static class RenderPipeline
{
    private static readonly List<Camera> Due = [];
    private static readonly CommandBuffer OverlayCommands = new("Overlays");
    private static readonly ScreenPicture Picture = new();
    private static readonly CameraDrawer Drawer = new();

    private static readonly Comparison<Camera> DrawingOrder =
        (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order));

    /// <summary>Both are raised without a screen too. A handler must not render a camera.</summary>
    public static event Action<Camera>? CameraStarting, CameraFinished;

    /// <summary>
    /// Asks for what lies over the finished picture, at the window's own resolution. Positions are pixels from the
    /// bottom left, at any Z. Not raised without a screen.
    /// </summary>
    public static event Action<CommandBuffer>? DrawingOverlays;

    /// <summary>What the last frame took, over all cameras and passes.</summary>
    public static (int Calls, int Triangles) LastFrame { get; private set; }

    /// <summary>Names a global keyword that comes and goes in play, so that shaders are compiled both ways.</summary>
    public static void Expect(ShaderProperty keyword) => Rehearsal.Expect(keyword);

    /// <summary>
    /// Compiles with the next picture all that a change of settings will need. A scene load does it too.
    /// </summary>
    public static void PrepareShaders() => Rehearsal.Request();

    /// <summary>Shows the frame before, if it is not shown yet.</summary>
    internal static void Present() => Painter.Device.Present();

    internal static void DrawFrame()
    {
        if (Painter.Device.Draws) RendererGrid.Settle();
        Gizmos.Collect();
        Due.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.IsLive) Due.Add(camera);
        }

        Due.Sort(DrawingOrder);
        foreach (var camera in Due)
        {
            if (camera.Target is not null) Render(camera);
        }

        var screen = Picture.Begin(Due);
        foreach (var camera in Due)
        {
            if (camera.Target is null) Render(camera, screen);
        }

        if (Painter.Device.Draws) Finish();
        Gizmos.Clear();
        TemporaryTargets.Trim();
        LastFrame = Painter.TakeCounts();
    }

    internal static void Render(Camera camera) => Render(camera, camera.Target);

    internal static void RenderCube(Camera camera, RenderTarget cube)
    {
        if (Painter.Device.Draws) Drawer.DrawCube(camera, cube);
    }

    private static void Render(Camera camera, Surface surface)
    {
        CameraStarting?.Invoke(camera);
        if (Painter.Device.Draws) Drawer.Draw(camera, surface);
        CameraFinished?.Invoke(camera);
    }

    private static void Finish()
    {
        Picture.Present();
        Painter.SetTarget(Surface.Window);
        if (Gizmos.Visible && Camera.Main is { } main)
        {
            Painter.SetView(main.View * main.Projection, main.Transform.Position);
            ShaderValues.Global.Set(SceneLighting.FogShape, Vector4.Zero);
            Gizmos.Draw(main);
        }

        ShaderValues.Global.Set(SceneLighting.FogShape, Vector4.Zero);
        Painter.SetView(
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, -1),
            default);
        OverlayCommands.Clear();
        DrawingOverlays?.Invoke(OverlayCommands);
        OverlayCommands.Execute();
        Painter.Device.EndFrame();
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Begin()
    {
        Stage.SceneLoaded += _ => Rehearsal.Request();
        Game.AtEnd(End);
    }

    private static void End()
    {
        (CameraStarting, CameraFinished, DrawingOverlays) = (null, null, null);
        Camera.All.Clear();
        Rehearsal.Reset();
        ShaderValues.Global.Clear();
        TemporaryTargets.Trim(all: true);
        Picture.Release();
        Drawer.Release();
    }
}
