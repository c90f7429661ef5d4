using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>What the renderer makes of a load whose cost in bare OpenGL is known.</summary>
internal static class DrawingCase
{
    private const int Frames = 200;

    /// <summary>The same load, shadow and full-screen pass without the engine, on the build machine.</summary>
    private const double BareMilliseconds = 17;

    public static IEnumerable<Figure> Run()
    {
        using var display = new Display();
        using var game = TestGame.LaunchEngine(Orchard, display.Attach);
        game.Step(Frames / 4);
        var meter = new FrameMeter(Frames, display.Finish);
        game.Step(Frames);
        return
        [
            new("100k triangles, sun shadows, interface", meter.Times.Median, BareMilliseconds * 1.25, "ms",
                $"1.25 times bare OpenGL's {BareMilliseconds} ms; {meter.Bytes.Average():F0} bytes a frame"),
        ];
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
}
