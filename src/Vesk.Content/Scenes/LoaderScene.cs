/*
 * Draws the loading screen from flat shapes and starts the Loader, which is given the city's scene
 * name. Later shapes cover earlier ones, so Build works from back to front: sky, pale far houses,
 * coloured near houses, title, street. Street comes last because it hides the feet of the houses,
 * and it returns the bar's fill, which InitialLoadScreen drives.
 */
using Vesk.Content.Kit;
using Vesk.Core.Launch;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Scenes;

/// <summary>The title over a skyline, and the bar that fills while the city is built.</summary>
internal static class LoaderScene
{
    /// <summary>
    /// Height of the road strip. Skyline stands its houses on this line and Street draws up to it,
    /// so both must use it.
    /// </summary>
    private const float StreetHeight = 150;

    private static readonly Color[] Fronts =
        [Palette.Coral, Palette.Cream, Palette.Teal, Palette.Brick, Palette.Gold, Palette.Blue, Palette.Pink];

    public static void Build(Scene scene)
    {
        scene.Root("Loader").Add(new Loader { gameSceneName = "City_1" });
        // With no layers to draw, this camera just clears the screen to the sky colour; the
        // picture itself is on the canvas.
        scene.Root("Camera").Add(new Camera
        {
            Clear = CameraClear.Color,
            Background = Palette.Sky,
            Layers = LayerMask.None,
            Order = -100,
            Shadows = false,
        });

        var screen = scene.Canvas("Load Screen", order: 1000);
        Backdrop(screen);
        Skyline(screen, seed: 3, tallest: 330, front => Color.Blend(Palette.Sky, Palette.White, 0.45f), windows: false);
        Skyline(screen, seed: 8, tallest: 250, front => Fronts[front % Fronts.Length], windows: true);
        Title(screen);
        screen.Add(new InitialLoadScreen { progressFill = Street(screen), progressFillLerp = 14 });
    }

    private static void Backdrop(SceneObject screen)
    {
        screen.Group("Sky", At.Fill()).Add(new Image { Color = Palette.Sky });
        // Halo and sun share a centre at height 550, as 440 + 110 and 480 + 70. A radius of half
        // the side makes them round.
        Shape(screen, "Halo", 470, 440, 220, 220, Palette.White with { A = 0.25f }, radius: 110);
        Shape(screen, "Sun", 470, 480, 140, 140, Palette.Yellow, radius: 70);
        foreach (var (x, y) in new[] { (-480, 590), (560, 470) })
        {
            Shape(screen, "Cloud", x, y, 190, 44, Palette.White, radius: 22);
            Shape(screen, "Cloud", x - 14, y + 8, 84, 68, Palette.White, radius: 34);
        }
    }

    /// <summary>Wide enough for a window of twice the usual shape.</summary>
    private static void Skyline(SceneObject screen, int seed, int tallest, Func<int, Color> paint, bool windows)
    {
        // A fixed seed gives the same street at each launch. Window colours draw from the same
        // sequence, so a change to them also changes the houses that follow.
        var random = new Random(seed);
        for (var (left, front) = (-1300, 0); left < 1300; front++)
        {
            // The upper bound of Next is exclusive. A tallest of 250 gives 3 to 7 floors, so
            // houses are 116 to 244 high; 330 gives up to 10 floors and 340.
            var (columns, floors) = (random.Next(3, 6), random.Next(3, tallest / 32 + 1));
            var (width, height, color) = (columns * 24 + 20, floors * 32 + 20, paint(front));
            // Must be worked out before left moves on to the next house.
            var middle = left + width / 2f;
            left += width + 10;

            // Drawn before the house, which covers its lower 10 and leaves 18 showing.
            Shape(
                screen, "Roof", middle, StreetHeight + height - 10, width * 0.4f, 28, color.Darker(windows ? 0.2f : 0));
            // Starts 10 below the street line, so that the rounded lower corners vanish behind the
            // road.
            Shape(screen, "House", middle, StreetHeight - 10, width, height + 10, color);
            if (!windows) continue;

            Shape(screen, "Cornice", middle, StreetHeight + height - 8, width + 8, 10, color.Darker(0.2f));
            for (var i = 0; i < columns * floors; i++)
            {
                // Integer division gives the row and the remainder the column. With 3 columns,
                // window 4 is in row 1, column 1: in the middle of the house and 32 above the
                // first row.
                var (x, y) = (middle + (i % columns - (columns - 1) / 2f) * 24, StreetHeight + 14 + i / columns * 32);
                Shape(screen, "Window", x, y, 13, 18, random.Next(4) == 0 ? Palette.Yellow : Palette.Navy, radius: 2);
            }
        }
    }

    private static void Title(SceneObject screen) =>
        screen.Group("Title", At.Bottom(0, 480, 900, 170)).Add(new Label
        {
            Text = "VESK <color=#FFD84D>CITY</color>",
            FontSize = 124,
            Weight = 0.012f,
            Color = Palette.White,
            Outline = 0.07f,
            Drop = 0.07f,
            OutlineColor = Palette.Navy,
        });

    /// <returns>The bar's fill.</returns>
    private static Image Street(SceneObject screen)
    {
        Shape(screen, "Road", 0, 0, 2600, StreetHeight, Palette.Asphalt, radius: 0);
        Shape(screen, "Pavement", 0, StreetHeight - 14, 2600, 14, Palette.Stone, radius: 0);
        Shape(screen, "Track", 0, 62, 560, 36, Palette.Charcoal, radius: 18);
        screen.Group("Caption", At.Bottom(0, 18, 400, 36)).Add(new Label { Text = "Loading", Color = Palette.White });

        // Inset by 5 on each side of the track: 550 by 26 within 560 by 36. It starts a tenth
        // full, so the bar is visible from the beginning.
        var fill = Shape(screen, "Fill", 0, 67, 550, 26, Palette.Yellow, radius: 13);
        fill.Fill = 0.1f;
        return fill;
    }

    /// <summary>Placed by the middle of its lower edge, measured from the middle of the screen's.</summary>
    private static RoundedImage Shape(
        SceneObject screen, string name, float x, float y, float width, float height, Color color, float radius = 4) =>
        screen.Shape(name, At.Bottom(x, y, width, height), color, radius);
}
