using Vesk.Content.Shaders;
using Vesk.Desktop.OpenGl;
using Vesk.Desktop.Text;
using Vesk.Desktop.Windowing;

namespace Vesk.Desktop.Tests;

/// <summary>The engine on real OpenGL, off screen where there is no display.</summary>
internal sealed class DrawnGame : IDisposable
{
    private readonly DesktopWindow window;
    private readonly GlDevice device;

    public DrawnGame(Action<Scene> build, int width = 1280, int height = 720)
    {
        window = new DesktopWindow("Test", width, height, mayBeUnseen: true);
        device = new GlDevice(window, ShaderFiles.Read);
        Game = TestGame.LaunchEngine(build, setup => setup with
        {
            Platform = new Platform { Graphics = device, Typeface = new Typeface() },
            ScreenSize = window.Size,
        });
    }

    public TestGame Game { get; }

    /// <summary>Runs a frame and reads it back.</summary>
    public Picture Draw()
    {
        Game.Step();
        return window.Capture();
    }

    public void Dispose()
    {
        using (window)
        using (device)
        {
            Game.Dispose();
        }
    }
}
