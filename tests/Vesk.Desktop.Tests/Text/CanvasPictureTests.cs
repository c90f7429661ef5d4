/*
 * Builds small canvases, draws them into a picture and checks chosen pixels against the colours
 * they must have. Launch sets up a camera that clears to Ground and hands a fresh canvas to the
 * test's callback; Draw then gives the picture. At the default 1280 by 720 one canvas unit is one
 * pixel, so positions given to At can be read back as pixel coordinates, with y counted from the
 * bottom. The last test draws nothing to compare: it measures the memory that a steady interface
 * allocates.
 */
using Vesk.Content.Kit;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Desktop.Tests.Text;

public class CanvasPictureTests
{
    private static readonly Color Ground = Color.Black;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    public void A_letter_has_its_size_and_an_edge_of_about_one_pixel(int width, int height)
    {
        // The canvas scales with the picture's height from a base of 720, so size 120 means 90
        // pixels at 540 and 240 at 1440.
        using var game = Launch(canvas => canvas.Text("Text", "H", At.Fill(), size: 120), width, height);
        var picture = game.Draw();

        // Across the upper half of the H: two stems, four edges.
        var scale = height / 720f;
        var row = Row(picture, height / 2 + (int)(30 * scale));
        // The first fully inked pixel lies at the stem's left edge; three more to the right keep
        // the column clear of the soft edge.
        var stem = Array.FindIndex(row, value => value > 0.99f) + 3;
        // Summing the red of a whole column counts a half-covered pixel as a half, so the height
        // comes out finer than whole pixels.
        var inkHeight = Enumerable.Range(0, height).Sum(y => picture[stem, y].R);

        Assert.InRange(row.Count(value => value is > 0.1f and < 0.9f), 0, 4);
        // Pairs each pixel with its right neighbour and counts the crossings of one half: into and
        // out of two stems makes four.
        Assert.Equal(4, row.Zip(row[1..]).Count(pair => pair.First > 0.5f != pair.Second > 0.5f));
        Assert.Equal(120 * scale * Game.Platform.Typeface.CapHeight, inkHeight, 1f);
    }

    [Fact]
    public void A_tag_colours_its_letters_and_the_outline_lies_round_them()
    {
        using var game = Launch(canvas =>
        {
            var label = canvas.Text("Text", "<color=#FF0000>I</color>", At.Fill(), size: 200);
            (label.Outline, label.OutlineColor) = (0.1f, Color.Blue);
        });
        var picture = game.Draw();

        // The samples go right from the centre in steps of 25 pixels: letter, outline, bare
        // ground.
        Assert.Equal([Color.Red, Color.Blue, Ground], [picture[640, 360], picture[665, 360], picture[690, 360]]);
    }

    [Fact]
    public void Corners_fills_masks_and_groups_cut_and_fade_what_they_should()
    {
        using var game = Launch(canvas =>
        {
            // The second and fourth radius round the top right and bottom left corners. Pixel (97,
            // 97) is about 52 from that corner's centre at (60, 60), beyond the radius of 40, and
            // so stays bare.
            canvas.Shape("Corners", At.BottomLeft(0, 0, 100, 100), Color.Red).Radii = new Vector4(0, 40, 0, 40);
            // A fill of 0.3 ends at x = 230, between the samples at 228 and 232.
            canvas.Shape("Bar", At.BottomLeft(200, 0, 100, 100), Color.Red, radius: 0).Fill = 0.3f;
            // 0.375 of a turn is 135 degrees, clockwise from the top: (490, 40) lies at about 104
            // degrees and is painted, (460, 10) at about 166 and is not.
            var dial = canvas.Shape("Dial", At.BottomLeft(400, 0, 100, 100), Color.Red, radius: 0);
            (dial.FillStyle, dial.Fill) = (FillStyle.Radial, 0.375f);
            // A radius of 50 makes the mask a circle round (650, 50). The shape overhangs it by 50
            // on all sides, so what is cut at (650, 104) is the mask's doing.
            canvas.Group("Mask", At.BottomLeft(600, 0, 100, 100)).With(new Mask { Radius = 50 })
                .Shape("Masked", At.Fill(-50), Color.Red, radius: 0);
            // Over black, red at an alpha of 0.4 leaves a red channel of 0.4.
            canvas.Group("Group", At.BottomLeft(800, 0, 100, 100)).With(new CanvasGroup { Alpha = 0.4f })
                .Shape("Faded", At.Fill(), Color.Red);
        });
        var picture = game.Draw();

        (int X, int Y)[] painted = [(2, 97), (97, 2), (228, 50), (460, 90), (490, 40), (650, 96)];
        (int X, int Y)[] bare = [(97, 97), (2, 2), (232, 50), (460, 10), (440, 90), (603, 96), (650, 104)];
        Assert.All(painted, at => Assert.Equal(Color.Red, picture[at.X, at.Y]));
        Assert.All(bare, at => Assert.Equal(Ground, picture[at.X, at.Y]));
        Assert.Equal(0.4f, picture[850, 50].R, 0.01f);
    }

    [Fact]
    public void A_camera_shows_a_sign_of_the_world_inside_the_interface_the_right_way_up()
    {
        using var game = Launch(canvas =>
        {
            var target = new RenderTarget(64, 64);
            var eye = canvas.Scene!.Root("Eye", new Vector3(0, 0, -50)).With(new Camera
            {
                Target = target,
                Clear = CameraClear.Color,
                Background = Color.Blue,
                IsOrthographic = true,
                HalfHeight = 1,
            });
            // Green fills the upper right quarter alone, so a picture turned upside down or
            // mirrored would put it at another of the sampled points.
            eye.Sign("Sign", Vector3.Forward, 200, 200).Shape("Corner", At.Share(0.5f, 0.5f, 1, 1), Color.Green, 0);
            canvas.Viewport("View", At.Sized(200, 200), target);
        });
        var picture = game.Draw();

        Assert.Equal(
            [Color.Green, Color.Blue, Color.Blue, Ground],
            [picture[690, 410], picture[590, 410], picture[690, 310], picture[900, 360]]);
    }

    [Fact]
    public void A_steady_interface_is_drawn_without_allocating()
    {
        using var game = Launch(canvas =>
        {
            canvas.Stick("Move", At.BottomLeft(50, 50, 190, 190));
            canvas.Counter("Cups", Stickers.Cup, At.TopRight(24, 22, 150, 48)).Text = "3/15";
            canvas.Grid("Grid", At.Fill(), 2, 200, 60).Button("Go", At.Sized(200, 60), "GO", icon: Icons.Play);
            canvas.Scene!.Root("Shop").WorldText("Name", "Shop", Vector3.Forward * 5);
        }, 320, 180);
        // The first frames may allocate while things are set up, so they pass before the measuring
        // starts.
        game.Game.Step(5);

        Assert.Equal(0, game.Game.AllocatedOver(20));
    }

    private static float[] Row(Picture picture, int y) =>
        [.. Enumerable.Range(0, picture.Width).Select(x => picture[x, y].R)];

    private static DrawnGame Launch(Action<SceneObject> build, int width = 1280, int height = 720) => new(scene =>
    {
        scene.Root("Camera").Add(new Camera { IsMain = true, Clear = CameraClear.Color, Background = Ground });
        build(scene.Canvas("Canvas"));
    }, width, height);
}
