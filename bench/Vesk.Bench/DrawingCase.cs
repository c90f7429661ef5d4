using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>What the renderer makes of a load, against the same load in bare OpenGL on the same machine.</summary>
internal static class DrawingCase
{
    private const int Rounds = 8;
    private const int FramesPerRound = 25;
    private const int Frames = Rounds * FramesPerRound;

    /// <summary>The bare load's frame on the machine on which the city's frame targets were set.</summary>
    private const double BuildMachineMilliseconds = 17;

    public static IEnumerable<Figure> Run()
    {
        using var bare = new BareDrawing();
        using var display = new Display();
        using var game = TestGame.LaunchEngine(Orchard, display.Attach);
        bare.MakeCurrent();
        BareFrames(bare, Frames / 4);
        display.MakeCurrent();
        game.Step(Frames / 4);

        // Turn and turn about, so that other programs weigh alike on both sides. The game's window is the last to
        // draw, as the game lets go of what it holds in that window's context.
        var meter = new FrameMeter(Frames, display.Finish);
        List<double> bareTimes = [];
        for (var round = 0; round < Rounds; round++)
        {
            bare.MakeCurrent();
            bareTimes.AddRange(BareFrames(bare, FramesPerRound));
            display.MakeCurrent();
            game.Step(FramesPerRound);
        }

        var (ours, theirs) = (meter.Times.Median, bareTimes.Median);
        return
        [
            new("100k triangles, sun shadows, one full-screen pass, in bare OpenGL", theirs, null, "ms",
                $"{theirs / BuildMachineMilliseconds:F2} times the {BuildMachineMilliseconds} ms of the machine on "
                + "which the frame targets were set"),
            new("100k triangles, sun shadows, interface", ours, theirs * 1.25, "ms",
                $"1.25 times bare OpenGL's {theirs:F1} ms here ({BuildMachineMilliseconds} on the build machine); "
                + $"{meter.Bytes.Average():F0} bytes a frame"),
        ];
    }

    private static double[] BareFrames(BareDrawing bare, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ => Samples.Milliseconds(() =>
        {
            bare.Draw();
            bare.Finish();
        })),
    ];

    /// <summary>A thousand balls in view, of which the nearest 300 cast shadows, under a few widgets.</summary>
    private static void Orchard(Scene scene)
    {
        (RenderSettings.Current.Samples, RenderSettings.Current.ShadowResolution) = (1, OrchardLoad.ShadowResolution);
        var sun = scene.Sun();
        (sun.Transform.Rotation, sun.Color) = (OrchardLoad.SunRotation, OrchardLoad.SunColor);
        scene.Root("Camera", OrchardLoad.CameraPosition, OrchardLoad.CameraRotation)
            .Add(new Camera { FieldOfView = OrchardLoad.FieldOfView, Near = OrchardLoad.Near, Far = OrchardLoad.Far });
        scene.Root("Ground").Draws(OrchardLoad.Ground());
        var ball = OrchardLoad.Ball();
        var balls = OrchardLoad.Balls(ball.TriangleCount);
        for (var i = 0; i < balls.Length; i++)
        {
            scene.Root("Ball", balls[i]).Add(new MeshRenderer
            {
                Mesh = ball,
                CastsShadows = OrchardLoad.Casts(i, ball.TriangleCount),
            });
        }

        scene.Hint("One hundred thousand triangles");
        var hud = scene.Canvas("HUD");
        hud.Stick("Move", At.BottomLeft(50, 50, 190, 190));
        hud.Bar("Health", At.Bottom(0, 30, 260, 24), Palette.Leaf);
        hud.Counter("Cups", Stickers.Cup, At.TopLeft(24, 22, 150, 48)).Text = "15";
    }
}
