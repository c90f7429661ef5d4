using Vesk.Content.Shaders;
using Vesk.Desktop.OpenGl;
using Vesk.Desktop.Text;
using Vesk.Desktop.Windowing;

namespace Vesk.Bench;

/// <summary>A window of 1280x720, off screen where there is no display, for one game to draw in.</summary>
internal sealed class Display : IDisposable
{
    private readonly DesktopWindow window = new("Bench", 1280, 720, mayBeUnseen: true);
    private readonly GlDevice device;

    public Display() => device = new GlDevice(window, ShaderFiles.Read);

    public GameSetup Attach(GameSetup setup) =>
        setup with { Platform = new Platform { Graphics = device, Typeface = new Typeface() } };

    /// <summary>Sends OpenGL calls to this window again, after another has drawn.</summary>
    public void MakeCurrent() => window.MakeCurrent();

    /// <summary>Waits until the last pixel is drawn.</summary>
    public void Finish() => window.Gl.Finish();

    public void Dispose()
    {
        MakeCurrent();
        device.Dispose();
        window.Dispose();
    }
}
