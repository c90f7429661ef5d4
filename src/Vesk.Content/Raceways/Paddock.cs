/*
 * Dresses the start of a track in coordinates relative to the start line, with the track running
 * along Z, so the caller must have placed the plot there first. Build derives the positions from
 * half the track's width and passes that edge on to the grid, gantry and pits, which keeps them
 * clear of tracks of different widths. Each placement is held by a using, and what is drawn within
 * it is relative to it.
 */
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Raceways;

/// <summary>What is built about a start line at the origin: a gantry, pits to the right, stands to the left.</summary>
internal static class Paddock
{
    /// <summary>Metres from the track's edge to the garages.</summary>
    private const float ApronWidth = 17;

    public static void Build(Plot plot, string name, float trackWidth)
    {
        var edge = trackWidth / 2;
        Grid(plot, edge);
        Gantry(plot, name, edge + 0.8f);
        Pits(plot, edge);
        foreach (var z in (ReadOnlySpan<float>)[-16, 16])
        {
            // The stand is modelled with its front towards +Z, and the turn of 90 points that
            // front at the track. The placement ends with each pass, so the second stand is not
            // placed relative to the first.
            using var _ = plot.Put(Groups.City, -edge - 5, z, yaw: 90);
            Stand(plot, length: 24, z < 0 ? Palette.Teal : Palette.Red);
        }

        foreach (var z in (ReadOnlySpan<float>)[20, 34])
        {
            plot.Pillar(-edge - 1, z, 7.5f, Palette.White);
            plot.Pillar(edge + ApronWidth + 1, z, 7.5f, Palette.White);
            plot.Bunting(new(-edge - 1, 7.4f, z), new(edge + ApronWidth + 1, 7.4f, z));
        }
    }

    private static void Grid(Plot plot, float edge)
    {
        using var _ = plot.Put(Groups.Ground, 0, 0, y: Raceway.Paintwork);
        // The 1.1 taken off is twice 0.55, the distance from the track's edge to the inner side of
        // its white edge line, so the chequers stop where the lines begin.
        var columns = Spacing.Across(2 * edge - 1.1f, 0.8f);
        for (var i = 0; i < columns.Length * 3; i++)
        {
            var (column, row) = (i / 3, i % 3);
            var colour = (column + row) % 2 == 0 ? Palette.White : Palette.Charcoal;
            plot.Mesh.Tile(new(columns[column], 0, 0.8f * (row - 1)), columns[1] - columns[0], 0.8f, colour);
        }

        var lanes = Spacing.Across(2 * edge, 2 * edge / 3);
        // Fronts lie 5, 9, 13, 17, 21 and 25 metres behind the line while the lane cycles through
        // three, which gives a staggered grid of two rounds.
        for (var place = 0; place < 6; place++) Bay(plot, new(lanes[place % 3], 0, -5 - 4 * place));
    }

    /// <summary>The bracket in which a car's nose stands.</summary>
    private static void Bay(Plot plot, Vector3 front) => plot.Mesh
        .Tile(front, 2.8f, 0.2f, Palette.White)
        .Tile(front + new Vector3(-1.3f, 0, -0.7f), 0.2f, 1.2f, Palette.White)
        .Tile(front + new Vector3(1.3f, 0, -0.7f), 0.2f, 1.2f, Palette.White);

    private static void Gantry(Plot plot, string name, float reach)
    {
        foreach (var x in (ReadOnlySpan<float>)[-reach, reach])
        {
            plot.Mesh.Block(new(x, 0, 0), new(1.1f, 0.9f, 1.1f), Palette.Concrete)
                .Block(new(x, 0, 0), new(0.7f, 7.6f, 0.7f), Palette.Navy);
            plot.Post(new(x, 0, 0), 0.55f, 7);
            plot.Flag(x, 0, Palette.Gold, height: 3.2f, y: 7.6f);
        }

        plot.Mesh.Box(new(0, 6.5f, 0), new(2 * reach, 2.1f, 0.36f), Palette.White)
            .Box(new(0, 5.05f, 0), new(4.2f, 0.85f, 0.4f), Palette.Charcoal, 0.1f);
        plot.DoubleSign(name, new(0, 6.5f, 0), 2 * reach - 1.1f, 1.75f, Palette.Red, Palette.White);
        foreach (var x in Spacing.Across(4, 0.8f))
        {
            // The lamps run 0.25 to either side of the middle and the board only 0.2, so they
            // stand out on both faces.
            plot.Mesh.Rod(new(x, 5.05f, -0.25f), new(x, 5.05f, 0.25f), 0.26f, Palette.Mint.Glowing(), 8);
        }
    }

    private static void Pits(Plot plot, float edge)
    {
        var wall = edge + ApronWidth;
        using (plot.Put(Groups.Ground, 0, 0, y: Raceway.Tarmac))
        {
            // The apron is 102 metres long at the track and 54 at the garages; the slanting ends
            // are the ways in and out.
            plot.Mesh.Floor(
                [new(edge, 0, -58), new(edge, 0, 44), new(wall, 0, 18), new(wall, 0, -36)],
                Color.Blend(Palette.Asphalt, Palette.Concrete, 0.45f));
        }

        foreach (var z in Spacing.Across(24, 3)) plot.Prop(PropKind.Cone, edge + 0.8f, z - 14);

        // The building is 12 deep and centred 6 beyond the wall line, so its front stands on that
        // line. Its 44 metres run from z = -31 to 13, five short of the apron's garage side at
        // each end.
        new Warehouse("PITS", 44, 12, 7.5f, Palette.Cream, Palette.Blue).Build(plot, wall + 6, -9, yaw: -90);
        foreach (var z in Spacing.Across(44, 11))
        {
            // The building is centred on z = -9, so a bay's middle is at z - 9. The tyres stand
            // about 5 metres to one side of it and the barrel 4.4 to the other, which leaves the
            // bay's opening free.
            TyreStack(plot, wall - 0.9f, z - 4, 4);
            TyreStack(plot, wall - 1.9f, z - 3.6f, 2);
            plot.Prop(PropKind.Barrel, wall - 0.8f, z - 13.4f);
        }

        plot.Piece(Groups.Props, "Mechanic", new(wall - 3, Raceway.Tarmac, -9), -130,
            mechanic => mechanic.Wears(Outfits.Worker, Gestures.Wave));
    }

    private static void TyreStack(Plot plot, float x, float z, int count)
    {
        const float Tyre = 0.3f;
        // The last point drops to 0.1 at the axis, below the rim at 0.3, so the top of a tyre is
        // dished.
        Vector2[] profile = [new(0.36f, 0), new(0.47f, 0.09f), new(0.47f, 0.21f), new(0.36f, Tyre), new(0, 0.1f)];
        for (var i = 0; i < count; i++)
        {
            plot.Mesh.Lathe(new(x, i * Tyre, z), profile, 8, i == count - 1 ? Palette.Red : Palette.Charcoal);
        }

        plot.Post(new(x, 0, z), 0.47f, count * Tyre + 0.2f);
    }

    /// <summary>Tiers that rise away from +Z under a striped roof, with a crowd on them.</summary>
    private static void Stand(Plot plot, float length, Color colour)
    {
        const int Tiers = 4;
        const float Tread = 1.4f;
        const float Riser = 0.75f;
        const float Depth = Tiers * Tread;

        plot.Solid(new(0, 0, -Depth / 2), new(length, 4, Depth));
        plot.Sign("GO GO GO", new(0, 0.8f, 0.1f), length, 1.6f, colour, Palette.White);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The tiers are solid down to the ground: the first is 1 high with its middle at z =
            // -0.7, the fourth 3.25 high at -4.9.
            var (top, z) = (1 + tier * Riser, -(tier + 0.5f) * Tread);
            plot.Mesh.Block(new(0, 0, z), new(length, top, Tread), Palette.Concrete, top: Palette.Cream);
            foreach (var x in Spacing.Across(length - 1, 1.5f).Where(_ => plot.Chance(0.5f)))
            {
                var figure = Figures.MeshOf(plot.Pick<Outfit>(Outfits.Citizens), coarse: true);
                plot.Piece(Groups.Props, "Spectator", new(x, top, z), plot.Between(-30, 30), spectator => spectator.Add(
                    new MeshRenderer { Mesh = figure, Material = Drawing.Painted(), CastsShadows = false }));
            }
        }

        foreach (var x in Spacing.Across(length * 1.45f, length / 2))
        {
            plot.Mesh.Rod(new(x, 0, -Depth), new(x, 6.4f, -Depth), 0.15f, Palette.White)
                .Rod(new(x, 4, -Depth), new(x, 7, -2), 0.09f, Palette.White);
        }

        foreach (var (i, x) in Spacing.Across(length, 2).Index())
        {
            // The roof falls from 7.4 at the front to 6.3 behind, and passes the posts at z = -5.6
            // at about 6.4, their height. Each panel reaches 1 to either side, which goes with the
            // spacing of 2.
            plot.Mesh.Sheet(
                [new(x - 1, 6.3f, -Depth - 0.5f), new(x - 1, 7.4f, -1), new(x + 1, 7.4f, -1),
                    new(x + 1, 6.3f, -Depth - 0.5f)],
                i % 2 == 0 ? colour : Palette.White);
        }
    }
}
