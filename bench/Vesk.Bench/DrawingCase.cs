using System.Diagnostics;
using Vesk.Content.Kit;
using Vesk.Content.Shaders;
using Vesk.Desktop.OpenGl;
using Vesk.Desktop.Text;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;
using Vesk.Testing;
using Vesk.World.Sky;

namespace Vesk.Bench;

/// <summary>What a finished frame takes at 1280x720: of a made-up load, and of the city by day and by night.</summary>
internal static class DrawingCase
{
    private const int Rounds = 5;
    private const int FramesPerRound = 41;

    /// <summary>Lamps come on one a frame.</summary>
    private const int FramesForNightfall = 400;

    public static void Run()
    {
        using var window = new DesktopWindow("Bench", 1280, 720, mayBeUnseen: true);
        using var device = new GlDevice(window, ShaderFiles.Read);
        var platform = new Platform { Graphics = device, Typeface = new Typeface() };

        using (var game = TestGame.LaunchEngine(Orchard, setup => setup with { Platform = platform }))
        {
            Measure("100k triangles, shadows, interface", game, window);
        }

        using var city = TestGame.LaunchScene("City_1", setup => setup with { Platform = platform });
        Measure("city by day", city, window);
        TimeOfDay.Main!.SetTime(22, 0);
        city.Step(FramesForNightfall);
        Measure("city by night", city, window);
    }

    /// <summary>A thousand balls in view, of which the nearest 300 cast shadows, under a few widgets.</summary>
    private static void Orchard(Scene scene)
    {
        (RenderSettings.Current.Samples, RenderSettings.Current.ShadowResolution) = (1, 1024);
        scene.Sun();
        scene.Root("Camera", new Vector3(0, 9, -22), Quaternion.FromEuler(14, 0, 0)).Add(new Camera());
        scene.Root("Ground").Draws(new MeshBuilder().Tile(default, 600, 600, Palette.Grass));
        var ball = new MeshBuilder().Sphere(Vector3.Up, 0.7f, Palette.Coral, 10).ToMesh("Ball");
        for (var i = 0; i * ball.TriangleCount < 100_000; i++)
        {
            scene.Root("Ball", new Vector3(i % 20 * 2 - 19, 0, i / 20 * 2))
                .Add(new MeshRenderer { Mesh = ball, CastsShadows = i * ball.TriangleCount < 30_000 });
        }

        scene.Hint("One hundred thousand triangles");
        var hud = scene.Canvas("HUD");
        hud.Stick("Move", At.BottomLeft(50, 50, 190, 190));
        hud.Bar("Health", At.Bottom(0, 30, 260, 24), Palette.Leaf);
        hud.Counter("Cups", Stickers.Cup, At.TopLeft(24, 22, 150, 48)).Text = "15";
    }

    // The best round's median, so that warming up and other programs count for little.
    private static void Measure(string name, TestGame game, DesktopWindow window)
    {
        var (best, frames) = (double.MaxValue, new double[FramesPerRound]);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < frames.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                window.Gl.Finish();
                frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            best = Math.Min(best, frames.Order().ElementAt(frames.Length / 2));
        }

        var (calls, triangles) = RenderPipeline.LastFrame;
        var allocated = game.AllocatedOver(FramesPerRound) / FramesPerRound;
        Console.WriteLine($"{name}: {best:F1} ms, {calls} calls, {triangles} triangles, {allocated} bytes a frame");
    }
}
