/*
 * Builds roadside businesses and their fittings about the plot's origin. The two enclosed
 * buildings start with a body from plot.Building and a roof from FlatRoof, then dress their walls
 * through OnWalls, whose callback works in the frame of one wall: x along it, y up and z outwards.
 * WeaponShop leaves its street level to ShopFronts.Shop and fills the wall above itself. None of
 * the methods calls another, so a caller combines canopy, pumps and sign as needed.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>Single-storey businesses, each centred on the origin.</summary>
internal static class Roadside
{
    /// <summary>Glass on three sides under a coloured fascia, with its name on the roof.</summary>
    public static void Pavilion(Plot plot, string name, float width, float depth, Color wall, Color accent)
    {
        const float height = 4.2f;
        plot.Building(Vector3.Zero, new(width, height, depth), wall);
        // No clutter, as the name stands on this roof.
        plot.FlatRoof(height, width, depth, accent, clutter: 0);
        plot.OnWalls(width, depth, Walls.All, length =>
        {
            var checks = Spacing.Across(length, 0.4f);
            for (var i = 0; i < checks.Length; i++)
            {
                // Odd panels are raised by their own height, to 3.7 from 3.35, which gives two
                // rows of checks between 3.175 and 3.875.
                plot.Near.Panel(new(checks[i], 3.35f + i % 2 * 0.35f, 0.03f), 0.4f, 0.35f, accent);
            }

            // The shift lasts until the callback returns, so it does not carry over to the next
            // wall.
            using var _ = plot.At(new Vector3(0, 0.6f, -0.06f));
            plot.GlassFront(0, length - 1.6f, 1.9f, Palette.White, transom: false);
        });
        plot.OnWalls(width, depth, Walls.Front, _ =>
        {
            plot.Door(0, accent, Palette.White, 1.6f);
            // The board grows by 1.4 a letter but stays 2 short of the wall: five letters ask for
            // 9 and get 8 on a wall of 10.
            plot.Sign(
                name, new(0, height + 1.4f, -0.2f), MathF.Min(width - 2, 1.4f * name.Length + 2), 2, accent,
                wall.Lighter(0.3f));
        });
    }

    /// <summary>A flat roof on four pillars.</summary>
    public static void Canopy(Plot plot, string name, float width, float depth, Color colour, Color letters)
    {
        plot.Mesh.Box(new(0, 5.3f, 0), new(width, 1, depth), colour)
            .Tile(new(0, 5.84f, 0), width - 1, depth - 1, Palette.White);
        // Solid is placed by its base and Box by its centre, so 4.8 here and 5.3 above describe
        // the same slab.
        plot.Solid(new(0, 4.8f, 0), new(width, 1, depth), Layers.Canopies);
        // The lit ceiling is seen from below, so its faces have to be turned over.
        using (plot.Mesh.InsideOut())
        {
            plot.Mesh.Tile(new(0, 4.76f, 0), width - 1, depth - 1, Palette.White.LitAtNight());
        }

        plot.OnWalls(
            width, depth, Walls.All,
            length => plot.Near.Text(name, new(0, 5.3f, 0.04f), 0.6f, letters.LitAtNight(), length - 1));
        foreach (var x in Spacing.Across(width + 2, width / 2)) plot.Pillar(x, 0, 4.8f, Palette.White);
    }

    public static void FuelPump(Plot plot, float x)
    {
        plot.Solid(new(x, 0, 0), new(1.2f, 1.9f, 0.8f), Layers.Props);
        plot.Mesh.Box(new(x, 1, 0), new(1.1f, 2, 0.7f), Palette.Red.Shiny(0.5f), 0.1f);
        // Slightly deeper than the red body, 0.74 against 0.7, so the lit panel shows 0.02 proud
        // on both faces.
        plot.Near.Box(new(x, 1.45f, 0), new(0.8f, 0.55f, 0.74f), Palette.White.LitAtNight())
            .Rod(new(x + 0.6f, 1.5f, 0), new(x + 0.75f, 0.4f, 0), 0.05f, Palette.Charcoal);
    }

    /// <summary>A board on a tall pole, lettered on both sides.</summary>
    public static void PoleSign(
        Plot plot, string text, float width, float height, Color board, Color letters, float pole = 6.5f)
    {
        // Half the board is added so that its lower edge meets the top of the pole: pole 6.5 and
        // height 2 put the centre at 7.5.
        var centre = Vector3.Up * (pole + height / 2);
        plot.Post(Vector3.Zero, 0.15f, pole);
        plot.Mesh.Prism(Vector3.Zero, 0.02f * pole + 0.04f, pole, 6, Palette.Slate)
            .Box(centre, new(width + 0.2f, height + 0.2f, 0.3f), Palette.White);
        plot.DoubleSign(text, centre, width, height, board, letters);
    }

    public static void WeaponShop(Plot plot, float width, float depth)
    {
        const float height = 8.4f;
        plot.Building(Vector3.Zero, new(width, height, depth), Color.Blend(Palette.Pine, Palette.Slate, 0.45f));
        plot.FlatRoof(height, width, depth, Palette.Orange);
        plot.OnWalls(width, depth, Walls.Front, length =>
        {
            ShopFronts.Shop(plot, length, "ON TARGET", Palette.Charcoal.Lighter(0.1f));
            plot.Sign("WEAPONS", new(-2, 6.2f, 0.15f), 8.6f, 2.2f, Palette.Orange, Palette.White);
            for (var ring = 0; ring < 4; ring++)
            {
                var paint = (ring % 2 == 0 ? Palette.White : Palette.Red).LitAtNight();
                // Each ring is 0.45 smaller and 0.05 thicker than the last, so it shows in front
                // of it instead of being buried.
                plot.Mesh.Rod(new(4.4f, 6.3f, 0), new(4.4f, 6.3f, 0.3f + 0.05f * ring), 1.8f - 0.45f * ring, paint, 14);
            }
        });
    }
}
