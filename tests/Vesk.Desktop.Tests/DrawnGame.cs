using Vesk.Content.Shaders;
using Vesk.Desktop.OpenGl;
using Vesk.Desktop.Text;
using Vesk.Desktop.Windowing;

namespace Vesk.Desktop.Tests;

/// <summary>The engine on real OpenGL, off screen where there is no display.</summary>
internal sealed class DrawnGame : IDisposable
{
    private readonly DesktopWindow window;

    public DrawnGame(Action<Scene> build, int width = 1280, int height = 720)
        : this(configure => TestGame.LaunchEngine(build, configure), width, height)
    {
    }

    private DrawnGame(Func<Func<GameSetup, GameSetup>, TestGame> launch, int width, int height)
    {
        window = new DesktopWindow("Test", width, height, mayBeUnseen: true);
        Device = new GlDevice(window, ShaderFiles.Read);
        Game = launch(setup => setup with
        {
            Platform = new Platform { Graphics = Device, Typeface = new Typeface() },
            ScreenSize = window.Size,
        });
    }

    public GlDevice Device { get; }

    public DesktopWindow Window => window;

    public TestGame Game { get; }

    /// <summary>One of the game's own scenes.</summary>
    public static DrawnGame OfScene(string name, int width = 320, int height = 180) =>
        new(configure => TestGame.LaunchScene(name, configure), width, height);

    /// <summary>A scene that the test builds, with all of the game's start-up routines run.</summary>
    public static DrawnGame WithContent(Action<Scene> build, int width = 320, int height = 180) => new(
        configure => TestGame.LaunchWith(
            setup => configure(setup with { Scenes = [new SceneDefinition("Test", build)] })),
        width, height);

    /// <summary>Runs a frame and reads it back.</summary>
    public Picture Draw()
    {
        Game.Step();
        return window.Capture();
    }

    public void Dispose()
    {
        using (window)
        using (Device)
        {
            Game.Dispose();
        }
    }
}
