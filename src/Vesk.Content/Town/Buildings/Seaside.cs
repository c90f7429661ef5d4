/*
 * Builds separate things for a shore, each in the plot's current frame, so the caller moves the
 * plot before the call. Main shapes mostly go to plot.Mesh and small or thin detail to plot.Near,
 * while solids are added on their own as simpler shapes than what is drawn. BeachHut and
 * LifeguardTower take their roofs from Roofs, and several methods take colours from
 * Furniture.Canvas.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>What stands along the shore, each about the origin.</summary>
internal static class Seaside
{
    public static void Lighthouse(Plot plot)
    {
        plot.Post(Vector3.Zero, 3.3f, 26, Layers.Buildings);
        plot.Mesh.Prism(Vector3.Zero, 3.6f, 1, 10, Palette.Stone);
        // Each band is 4 high and narrows by 0.26, so its top radius is the bottom radius of the
        // next. The fifth ends at height 21 with radius 2, inside the navy gallery that starts at
        // 20.4.
        for (var band = 0; band < 5; band++)
        {
            plot.Mesh.Lathe(
                new(0, 1 + 4 * band, 0), [new(3.3f - 0.26f * band, 0), new(3.04f - 0.26f * band, 4)], 10,
                band % 2 == 0 ? Palette.White : Palette.Red);
            // The flats of a ten-sided band lie at cos 18° of its radius, so they recede by 0.26 *
            // 0.951 = 0.247 a band. Using 0.26 here would let the upper panes sink towards the
            // wall.
            plot.Pane(new(0, 3.4f + 4 * band, 3.08f - 0.247f * band), 0.7f, 1.1f);
        }

        plot.Mesh.Lathe(new(0, 20.4f, 0), [new(2, 0), new(3.1f, 0.8f), new(3.1f, 1.6f), new(0, 1.6f)], 10, Palette.Navy)
            .Prism(new(0, 22, 0), 1.6f, 2.4f, 8, Palette.Yellow.LitAtNight())
            .Prism(new(0, 24.4f, 0), 2.3f, 2.2f, 8, Palette.Red, top: 0);
    }

    public static void BeachHut(Plot plot)
    {
        var colour = plot.Deal(Furniture.Canvas).Lighter(0.15f);
        plot.Building(Vector3.Zero, new(2.8f, 2.7f, 3), colour);
        // Turned so that the ridge runs from front to back, hence the depth of 3 is passed as
        // width. The frame must be restored before the walls are dressed.
        using (plot.At(Vector3.Zero, 90)) plot.GableRoof(2.7f, 3, 2.8f, 1, Palette.White, colour, verge: 0.3f);
        plot.OnWalls(2.8f, 3, Walls.All, length =>
        {
            foreach (var x in Spacing.Across(length, 0.7f))
            {
                plot.Near.Panel(new(x, 1.35f, 0.02f), 0.3f, 2.7f, Palette.White);
            }
        });
        plot.OnWalls(2.8f, 3, Walls.Front, _ => plot.Door(0, colour.Darker(0.15f), Palette.White, 1));
    }

    public static void LifeguardTower(Plot plot)
    {
        var mesh = plot.Mesh;
        plot.Solid(Vector3.Zero, new(2.6f, 5, 2.6f));
        // The callback is drawn again with X mirrored, so two legs and two braces become four of
        // each, and the braces cross.
        mesh.Mirrored(() => mesh
            .Rod(new(1.4f, 0, 1.4f), new(1.1f, 2.5f, 1.1f), 0.12f, Palette.White)
            .Rod(new(1.4f, 0, -1.4f), new(1.1f, 2.5f, -1.1f), 0.12f, Palette.White)
            .Rod(new(1.4f, 0, 1.4f), new(-1.1f, 2.5f, 1.1f), 0.07f, Palette.White)
            .Rod(new(1.4f, 0, -1.4f), new(-1.1f, 2.5f, -1.1f), 0.07f, Palette.White));
        mesh.Box(new(0, 2.55f, 0), new(3.6f, 0.16f, 3.6f), Palette.Wood)
            .Block(new(0, 2.6f, 0), new(2.4f, 2.2f, 2.4f), Palette.Red)
            .Block(new(0, 3.7f, 0), new(2.46f, 0.7f, 2.46f), Palette.Glass.Shiny());
        plot.HipRoof(4.8f, 2.4f, 2.4f, 0.8f, 1.7f, Palette.Yellow);
        plot.Flag(2.4f, 0, Palette.Red, 7);
    }

    public static void Sunbed(Plot plot)
    {
        var colour = plot.Pick(Furniture.Canvas);
        plot.Parasol(0, 0, colour);
        // The first tile lies 0.02 above the flat part of the bed. The two on the ground are at
        // 0.04 and 0.05 because they overlap and would otherwise share a plane.
        plot.Near.ExtrudeSide(
            [new(1.1f, 0.02f), new(1.1f, 0.3f), new(-0.3f, 0.3f), new(-0.9f, 0.75f), new(-0.6f, 0.02f)], 0.6f, 1.3f,
            Palette.White)
            .Tile(new(0.95f, 0.32f, 0.4f), 0.55f, 1.3f, colour)
            .Tile(new(-1.2f, 0.04f, 0.5f), 0.9f, 1.9f, plot.Pick(Furniture.Canvas))
            .Tile(new(-1.2f, 0.05f, 0.9f), 0.9f, 0.25f, Palette.White);
    }

    public static void Surfboards(Plot plot)
    {
        Vector2[] board =
        [
            new(-0.2f, 0), new(-0.34f, 1), new(-0.26f, 1.9f), new(0, 2.5f), new(0.26f, 1.9f), new(0.34f, 1),
            new(0.2f, 0),
        ];
        plot.Solid(Vector3.Zero, new(4, 2, 0.5f), Layers.Props);
        foreach (var x in Spacing.Across(4, 0.9f))
        {
            // Each board leans by its own angle. The frame is set on plot.Near, so whatever should
            // lean must be drawn there too, and it ends with each pass.
            using var _ =
                plot.Near.At(new Vector3(x, 0, 0), Quaternion.FromEuler(plot.Between(-8, 8), 0, plot.Between(-7, 7)));
            plot.Near.ExtrudeFront(board, -0.04f, 0.04f, plot.Deal(Furniture.Canvas).Shiny(0.4f))
                .Block(Vector3.Zero, new(0.12f, 2.3f, 0.1f), Palette.White);
        }
    }

    /// <summary>Planks that run along Z from the origin backwards, on piles that reach into the water.</summary>
    public static void Decking(Plot plot, float width, float length)
    {
        // Half the length back, so the deck runs from z = 0 to -length.
        var centre = new Vector3(0, 0.04f, -length / 2);
        // The base at -0.4 puts the solid's top at exactly 0, while the drawn wood ends 0.04
        // higher.
        plot.Solid(centre - Vector3.Up * 0.44f, new(width, 0.4f, length), Layers.Ground);
        plot.Footprint(centre, width, length);
        plot.Mesh.Block(centre - Vector3.Up * 0.4f, new(width, 0.4f, length), Palette.Bark, top: Palette.Wood);
        foreach (var z in Spacing.Across(length, 1.1f))
        {
            plot.Near.Tile(
                centre + new Vector3(0, 0.012f, z), width, 0.5f, Palette.Wood.Lighter(plot.Between(0.05f, 0.2f)));
        }

        foreach (var z in Spacing.Across(length, 5))
        {
            // Piles stand on the edge at +X and are mirrored to the other. From -3 they rise 3.25,
            // ending 0.21 above the wood.
            plot.Mesh.Mirrored(
                () =>
                    plot.Mesh.Block(
                        new(width / 2, -3, centre.Z + z), new(0.3f, 3.25f, 0.3f), Palette.Bark.Lighter(0.15f)));
        }
    }
}
