/*
 * Chooses at the start of a frame whether the window's cameras draw straight to the window or into
 * a target kept between frames, and brings that target to the window at the end. Begin must come
 * before the cameras draw and Present after them. Present does nothing if no target was made.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>Where the window's cameras draw: the window itself if nothing is to follow, else a target.</summary>
internal sealed class ScreenPicture
{
    private readonly Material edgeFilter = new(Shader.Named("EdgeFilter"));
    private RenderTarget? target;

    public Surface Begin(List<Camera> cameras)
    {
        if (!Painter.Device.Draws) return Surface.Window;

        var settings = RenderSettings.Current;
        // At least one pixel each way, even if the window's size is zero.
        var size = Vector2.Max(Vector2.Round(Screen.Size * Scalar.Clamp(settings.RenderScale, 0.1f, 2)), Vector2.One);
        var (width, height, samples) = ((int)size.X, (int)size.Y, Math.Max(settings.Samples, 1));
        var wanted = size != Screen.Size || samples > 1 || settings.EdgeFilter || settings.DepthTexture
            || settings.OpaqueTexture || settings.Renderers[0].Features.Exists(feature => feature.Enabled);

        // An unchanged target is kept; one of the wrong size or sample count is released here and
        // made anew below.
        if (!wanted || target is not null && (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            Release();
        }

        if (wanted) target ??= new RenderTarget(width, height) { Name = "Screen", Samples = samples };
        // If no camera draws here, or the first that does keeps the old colours, last frame's
        // picture would show through.
        if (cameras.Find(camera => camera.Target is null) is not { Clear: CameraClear.Sky or CameraClear.Color })
        {
            Painter.SetTarget(target);
            Painter.Device.Clear(Color.Black);
        }

        return target;
    }

    public void Present()
    {
        if (target is null) return;

        var filters = target.Samples == 1 && RenderSettings.Current.EdgeFilter;
        if (!filters || new Vector2(target.Width, target.Height) == Screen.Size)
        {
            Painter.Blit(target, Surface.Window, filters ? edgeFilter : null);
            return;
        }

        // The filter runs at the target's own size, and only its result is scaled to the window.
        var smoothed = TemporaryTargets.Take(target.Width, target.Height);
        Painter.Blit(target, smoothed, edgeFilter);
        Painter.Blit(smoothed, Surface.Window);
        TemporaryTargets.Return(smoothed);
    }

    public void Release()
    {
        target?.Release();
        target = null;
    }
}
