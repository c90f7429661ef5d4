/*
 * Builds the fixed shell of an oval arena as a ring of Oval.Steps slices: Build lays one ground
 * slab, then has the helpers add their parts of the slice between step and step + 1. Slices meet
 * because their corners come from the same Oval functions at whole steps. Cross-sections are
 * written as Vector2 pairs of distance from the spine and height, which Band turns into triangles
 * for one slice. Canopies, flags and floodlights are placed by the step number; ground shades,
 * spectators and trees draw on the plot's chance.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town;

namespace Vesk.Content.Arena;

/// <summary>The arena's bowl: its floor, the banked track, the stands, and the islet that they are on.</summary>
internal static class Stadium
{
    private const float WallTop = Oval.BankHeight + 2.2f;
    private const float GlassHeight = 14;
    private const int Rows = 6;
    private const float RowDepth = 2.4f;
    private const float RowRise = 1.5f;
    /// <summary>
    /// The 1 leaves room for the wall's depth before the first row. Six rows of 2.4 then put the
    /// back at Rim + 15.4, and six rises of 1.5 put Top at WallTop + 9.
    /// </summary>
    private const float Back = Oval.Rim + 1 + Rows * RowDepth;
    private const float Top = WallTop + Rows * RowRise;

    private static readonly Color Dirt = Color.Blend(Palette.Sand, Palette.Orange, 0.3f);
    private static readonly Color[] Colours = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Blue];
    private static readonly string[] Slogans = ["FLY HIGH", "VESK CITY", "FULL GAS", "NO BRAKES"];

    private static readonly Color[] Shirts =
        [Palette.White, Palette.Red, Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Mint, Palette.Navy];

    public static void Build(Plot plot)
    {
        plot.Solid(Vector3.Down * 2, new Vector3(2 * Oval.Rim, 2, 2 * (Oval.Rim + Oval.HalfSpine)), Layers.Ground);
        for (var step = 0; step < Oval.Steps; step++)
        {
            Floor(plot, step);
            Bank(plot, step);
            Wall(plot, step);
            Stand(plot, step);
            Islet(plot, step);
            // Remainders 4 and 13 space the masts 9 and 8 steps apart in turn, and keep them clear
            // of the canopies, which take remainders 6 to 11.
            if (step % 17 is 4 or 13) Floodlight(plot, step);
        }
    }

    private static void Floor(Plot plot, int step)
    {
        const int Rings = 6;
        using var _ = Near(plot, Groups.Ground, step);
        for (var ring = 0; ring < Rings; ring++)
        {
            var (inner, outer) = (Oval.Infield * ring / Rings, Oval.Infield * (ring + 1) / Rings);
            // A chequer two steps long and one ring wide: step 5 in ring 1 gives 2 + 1 = 3, which
            // is odd, so it is 0.045 darker. The random part stays under half of that, so the
            // pattern still shows.
            var shade = Dirt.Darker((step / 2 + ring) % 2 * 0.045f + plot.Between(0, 0.02f));
            Band(plot, step, new(inner, 0), new(outer, 0), shade);
        }

        var (kerb, line) = step % 2 == 0 ? (Palette.Red, Palette.White) : (Palette.White, Palette.Asphalt);
        Band(plot, step, new(Oval.Infield, 0), new(Oval.Infield + 1.2f, 0), kerb);
        Band(plot, step, new(Oval.Infield + 1.2f, 0), new(Oval.BankFoot - 0.4f, 0), Palette.Asphalt);
        Band(plot, step, new(Oval.BankFoot - 0.4f, 0), new(Oval.BankFoot, 0), line);
    }

    private static void Bank(Plot plot, int step)
    {
        Color[] bands =
        [
            Palette.Asphalt, Palette.Asphalt.Lighter(0.03f), Palette.Asphalt.Lighter(0.06f), Palette.Navy, Palette.Blue,
            Palette.Sky, step % 2 == 0 ? Palette.White : Palette.Red,
        ];
        using var _ = Near(plot, Groups.Ground, step);
        for (var band = 0; band < bands.Length; band++)
        {
            Band(plot, step, Ring(band), Ring(band + 1), bands[band]);
            // The footing takes the same corners as the drawn band, so the two cannot drift apart
            // when the bank's shape changes.
            plot.Footing(Oval.Patch(step, Ring(band), Ring(band + 1)));
        }

        // Index 0 lies at the bank's foot and index 7 at the rim, so another colour makes the
        // bands narrower, not the bank wider. Without the cast, whole-number division would give 0
        // for each index below 7.
        Vector2 Ring(int index)
        {
            var distance = float.Lerp(Oval.BankFoot, Oval.Rim, (float)index / bands.Length);
            return new Vector2(distance, Oval.HeightAt(distance));
        }
    }

    /// <summary>Slogans, then glass that fades out. No car flies over it, but a fast one can ride on it.</summary>
    private static void Wall(Plot plot, int step)
    {
        var (from, to) = (Oval.Point(step, Oval.Rim, 0), Oval.Point(step + 1, Oval.Rim, 0));
        var (middle, width) = ((from + to) / 2, from.DistanceTo(to));
        using var _ = plot.Put(Groups.Fence, middle.X, middle.Z, Oval.Inwards(step + 0.5f));
        // The extra 0.6 of width makes neighbours overlap. Straight pieces that follow a bend
        // would otherwise part on their outer side.
        plot.Solid(Vector3.Forward * -2, new Vector3(width + 0.6f, 90, 4));

        var isLettered = step % 2 == 0;
        // Steps 0, 2, 4 and 6 take the four colours in turn and step 8 starts again. Stand uses
        // the same sum, so a lettered wall matches the stand above it.
        var colour = isLettered ? Colours[step / 2 % Colours.Length] : Palette.White;
        plot.Mesh.Block(new(0, Oval.BankHeight, -0.5f), new(width + 0.1f, WallTop - Oval.BankHeight, 1), colour);
        var lettering = new Vector3(0, WallTop - 1.1f, 0.06f);
        if (isLettered) plot.Near.Text(plot.Deal(Slogans), lettering, 1.3f, Palette.White, width - 2);

        // One post a step is enough, at one end of the pane: the neighbouring step supplies the
        // other.
        plot.Mesh.Block(new(width / 2, WallTop, -0.3f), new(0.3f, GlassHeight * 0.6f, 0.3f), Palette.White);
        using var pane = plot.Around(Groups.Shade, 0, 0);
        var glass = Palette.Sky.Lighter(0.5f) with { A = 0.25f };
        plot.Mesh.Panel(Vector3.Up * (WallTop + GlassHeight / 2), width, GlassHeight, glass, glass with { A = 0 });
    }

    private static void Stand(Plot plot, int step)
    {
        var colour = Colours[step / 2 % Colours.Length];
        using (Near(plot, Groups.City, step))
        {
            // A row is a flat tread and then a riser. The last row starts at Rim + 13 and WallTop
            // + 7.5, so its riser ends exactly at Back and Top, where the strips below take over.
            for (var row = 0; row < Rows; row++)
            {
                var (front, y) = (Oval.Rim + 1 + row * RowDepth, WallTop + row * RowRise);
                Band(plot, step, new(front, y), new(front + RowDepth, y), Palette.Stone);
                Band(plot, step, new(front + RowDepth, y), new(front + RowDepth, y + RowRise), colour.Darker(0.15f));
                Spectators(plot, step, front + RowDepth / 2, y);
            }

            Band(plot, step, new(Back, Top), new(Back + 1.5f, Top), Palette.White);
            Band(plot, step, new(Back + 1.5f, Top), new(Back + 1.5f, Top - 4), colour);
            Band(plot, step, new(Back + 1.5f, Top - 4), new(Back + 1.5f, 0), Palette.Cream.Darker(step % 2 * 0.1f));
            if (step % 17 is >= 6 and <= 11) Canopy(plot, step);
        }

        // Remainder 12 gets neither canopy nor flag, because a flag stands at the start of its
        // step, and there that is the far edge of the last canopy.
        if (step % 17 is < 6 or > 12)
        {
            var foot = Oval.Point(step, Back + 0.7f, 0);
            plot.Flag(foot.X, foot.Z, colour, height: 8, y: Top);
        }
    }

    private static void Spectators(Plot plot, int step, float distance, float y)
    {
        const int Seats = 8;
        for (var seat = 0; seat < Seats; seat++)
        {
            if (plot.Chance(0.25f)) continue;

            // The draw keeps a spectator in the middle of their own eighth of the step: seat 3
            // with a draw of 0.5 sits at step + 0.4375. Neighbours stay at least 0.6 of a seat
            // apart.
            var along = step + (seat + plot.Between(0.3f, 0.7f)) / Seats;
            using var _ = plot.At(Oval.Point(along, distance, y), Oval.Inwards(along));
            var height = plot.Between(1, 1.4f);
            plot.Mesh.Panel(Vector3.Up * (height / 2), 0.9f, height, plot.Pick<Color>(Shirts))
                .Panel(Vector3.Up * (height + 0.28f), 0.5f, 0.55f, plot.Pick(Palette.Sand, Palette.Wood, Palette.Bark));
        }
    }

    private static void Canopy(Plot plot, int step)
    {
        var roof = Oval.Patch(step, new(Oval.Rim + 3, Top + 8), new(Back + 2, Top + 5));
        plot.Mesh.Sheet(roof, step % 2 == 0 ? Palette.Red : Palette.White);
        // Corners 0 and 1 are the inner and outer ones at the start of the step, 3 and 2 those at
        // its end. Band relies on the same order.
        foreach (var (front, back) in new[] { (roof[0], roof[1]), (roof[3], roof[2]) })
        {
            plot.Mesh.Rod(back with { Y = Top - 2 }, back, 0.35f, Palette.White)
                .Rod(back with { Y = Top }, Vector3.Lerp(back, front, 0.6f), 0.25f, Palette.White);
        }
    }

    private static void Floodlight(Plot plot, int step)
    {
        const float Height = 42;
        var foot = Oval.Point(step + 0.5f, Back + 5, 0);
        using var _ = plot.Put(Groups.City, foot.X, foot.Z, Oval.Inwards(step + 0.5f));
        plot.Mesh.Prism(Vector3.Zero, 1.2f, Height, 6, Palette.White, top: 0.5f)
            .Box(new(0, Height + 2, 0.6f), new(11, 6, 0.8f), Palette.Slate);
        for (var lamp = 0; lamp < 8; lamp++)
        {
            // Two rows of four, centred on the mast. The division by 4 is in whole numbers and
            // picks the row: lamp 5 is in column 1 of row 1, at X -1.3 and 3.3 above Height.
            var centre = new Vector3((lamp % 4 - 1.5f) * 2.6f, Height + 0.7f + lamp / 4 * 2.6f, 1.1f);
            plot.Mesh.Panel(centre, 2, 2, Palette.Cream.Glowing());
        }
    }

    private static void Islet(Plot plot, int step)
    {
        using (Near(plot, Groups.Ground, step))
        {
            Band(plot, step, new(Back, 0), new(Oval.Shore - 18, 0), Palette.Grass.Darker(plot.Between(0, 0.06f)));
            // The sand runs on past the shore and ends below sea level, so that no gap opens at
            // the water's edge.
            Band(plot, step, new(Oval.Shore - 18, 0), new(Oval.Shore + 6, TownPlaces.SeaLevel - 1), Palette.Sand);
        }

        var tree = Oval.Point(step + plot.Between(0, 1), plot.Between(Back + 8, Oval.Shore - 20), 0);
        plot.Tree(plot.Pick(TreeKind.Palm, TreeKind.Palm, TreeKind.Oak), tree.X, tree.Z, size: 1.8f);
    }

    /// <summary>
    /// Around leaves the coordinates as they are, so callers go on drawing with Oval's points. The
    /// caller must dispose of the scope, or later pieces would still be filed under this group.
    /// </summary>
    private static Plot.Scope Near(Plot plot, string group, int step)
    {
        var point = Oval.Point(step, Oval.Infield, 0);
        return plot.Around(group, point.X, point.Z);
    }

    private static void Band(Plot plot, int step, Vector2 inner, Vector2 outer, Color colour)
    {
        var patch = Oval.Patch(step, inner, outer);
        plot.Mesh.Triangle(patch[0], patch[1], patch[2], colour);

        // On the spine, the inner edge of a bend is a single point.
        if (patch[0].DistanceTo(patch[3]) > 0.01f) plot.Mesh.Triangle(patch[0], patch[2], patch[3], colour);
    }
}
