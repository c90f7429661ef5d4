/*
 * Builds a bank on a 30 by 14 footprint with its front towards +Z. Build lays the walls, roof,
 * windows and dome, then calls Portico inside the frame of the front wall, so Portico's
 * coordinates start at that wall's foot and grow outwards. The heights are chained by hand:
 * columns, beam and pediment each begin where the part below ends, so a change to one has to be
 * carried upwards.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>The bank's hall, centred on the origin: steps, columns, a pediment and a gilt dome.</summary>
internal static class BankHouse
{
    private const float Width = 30;
    private const float Depth = 14;
    private const float Height = 13;
    /// <summary>
    /// The height of the top step, on which both the columns and the door stand.
    /// </summary>
    private const float Platform = 0.9f;

    public static void Build(Plot plot)
    {
        plot.Building(Vector3.Zero, new(Width, Height, Depth), Palette.Sand);
        plot.Mesh.Block(Vector3.Zero, new(Width + 0.4f, 1.6f, Depth + 0.4f), Palette.Stone);
        plot.FlatRoof(Height, Width, Depth, Palette.White, clutter: 0);
        plot.OnWalls(Width, Depth, Walls.All & ~Walls.Back, length =>
        {
            foreach (var x in Spacing.Across(length - 1, 4.1f))
            {
                // A wall shorter than Width is a side wall and takes the full lower row. On the
                // front, the place nearest the middle is left out for the door, while the upper
                // row runs unbroken.
                if (length < Width || MathF.Abs(x) > 1) plot.Window(x, 4.6f, new(Palette.White, 1.7f, 3.6f));
                plot.Window(x, 9.6f, new(Palette.White, 1.7f, 2.2f));
            }
        });
        plot.OnWalls(Width, Depth, Walls.Front, _ => Portico(plot));
        // Drum, rim and dome are stacked: the drum runs from 13 to 17.6, the rim to 18.1 and the
        // dome's tip reaches 26.7.
        plot.Mesh.Prism(new(0, Height, 0), 5.6f, 4.6f, 12, Palette.Cream)
            .Prism(new(0, Height + 4.6f, 0), 6.1f, 0.5f, 12, Palette.White)
            .Lathe(
                new(0, Height + 5.1f, 0),
                [
                    new(5.5f, 0), new(5.1f, 2.2f), new(3.8f, 4.1f), new(1.9f, 5.3f), new(0.7f, 5.6f), new(0.7f, 6.8f),
                    new(0, 8.6f),
                ],
                12, Palette.Gold.Shiny(0.6f));
    }

    private static void Portico(Plot plot)
    {
        const float span = 24;
        const float reach = 4;
        for (var step = 0; step < 5; step++)
        {
            // Lower steps reach further out: the first runs 6 from the wall and the last 4.4.
            // Centring each at half its run keeps its back against the wall.
            var run = reach + 0.4f * (5 - step);
            plot.Mesh.Block(
                new(0, step * Platform / 5, run / 2), new(span, Platform / 5, run), Palette.Stone, top: Palette.Cream);
        }

        plot.Wedge(new(0, 0, reach + 2.3f), span, Platform, 2, 180, reach + 0.3f);
        foreach (var x in Spacing.Across(span + 0.6f, 4.1f))
        {
            // A column 9 tall on the 0.9 platform ends at 9.9, which is just where the beam's
            // underside lies.
            var foot = new Vector3(x, Platform, reach - 1);
            plot.Post(foot, 0.7f, 9, Layers.Buildings);
            plot.Mesh.Lathe(foot, [new(0.72f, 0), new(0.58f, 9)], 8, Palette.White);
            plot.Near.Block(foot, new(1.7f, 0.45f, 1.7f), Palette.Cream)
                .Block(foot + Vector3.Up * 8.5f, new(1.2f, 0.5f, 1.2f), Palette.Cream, new(1.8f, 1.8f));
        }

        // The beam spans 9.9 to 12.5, and the pediment starts from there. Each decoration lies
        // slightly in front of what carries it, such as the panel at 0.06 and its text at 0.14,
        // because surfaces in one plane would flicker.
        plot.Mesh.Box(new(0, 11.2f, reach / 2), new(span, 2.6f, reach), Palette.White)
            .Panel(new(0, 11.2f, reach + 0.06f), 15, 2.1f, Palette.Pine)
            .Text("VESK BANK", new(0, 11.2f, reach + 0.14f), 1.3f, Palette.Yellow.LitAtNight())
            .ExtrudeFront(
                [new(-span / 2 - 0.7f, 12.5f), new(0, 16.8f), new(span / 2 + 0.7f, 12.5f)], -2, reach + 0.4f,
                Palette.White)
            .Triangle(
                new(9.6f, 13, reach + 0.46f), new(0, 16.2f, reach + 0.46f), new(-9.6f, 13, reach + 0.46f), Palette.Sand)
            .Rod(new(0, 14.4f, reach), new(0, 14.4f, reach + 0.6f), 1.25f, Palette.Gold.Shiny(0.6f), 12)
            .Text("$", new(0, 14.4f, reach + 0.68f), 1.4f, Palette.Pine);
        // The frame holds until the method ends, so the door below starts at the platform's height
        // and not at the ground.
        using var _ = plot.At(new Vector3(0, Platform, 0.1f), 0, 1.7f);
        plot.Door(0, Palette.Pine, Palette.Gold, 1.6f);
    }
}
