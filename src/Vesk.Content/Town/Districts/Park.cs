/*
 * Lays out a fenced park whose lawn is cut open for a pond, then furnishes it with paths, gates,
 * trees, a bandstand and a playground. Shore is the key to the pond: the hole in the lawn, the
 * banks, the path round it and the water surface are all the same wavy outline at different
 * scales, so they fit together. PondSurface returns the water as a mesh of its own, while the rest
 * is drawn through the Plot.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Town.Districts;

/// <summary>Lawns and groves round a pond, with a bandstand and a playground.</summary>
internal static class Park
{
    private static readonly Vector3 Pond = TownPlaces.Pond.Flat;

    public static void Build(Plot plot)
    {
        // Basin asks for the same outline with the same arguments, so the edge of the lawn and the
        // top of the bank meet without a gap.
        var shore = Shore(1, 0, Pond);
        plot.Lot(-84, -20, Palette.Grass, shore);
        Basin(plot);
        Paths(plot);
        // The four fence runs leave a gap 8 wide in the middle of each side, at z 0 and at x -84.
        // Two of the gaps get a gate, whose posts stand 4 either side of its centre.
        plot.Fence(FenceKind.Railing, new(-88, -65), new(-116, -65), new(-116, -4));
        plot.Fence(FenceKind.Railing, new(-116, 4), new(-116, 65), new(-88, 65));
        plot.Fence(FenceKind.Railing, new(-80, 65), new(-52, 65), new(-52, 4));
        plot.Fence(FenceKind.Railing, new(-52, -4), new(-52, -65), new(-80, -65));
        using (plot.Put(Groups.City, -52, 0, 90)) Gate(plot);
        using (plot.Put(Groups.City, -84, -65, 180)) Gate(plot);
        using (plot.Put(Groups.City, -84, -40)) Bandstand(plot);
        using (plot.Put(Groups.City, -66, -16)) Playground(plot);

        plot.Grove(-104, -52, 9, 5, TreeKind.Oak, TreeKind.Maple);
        plot.Grove(-103, -20, 10, 6, TreeKind.Oak, TreeKind.Pine, TreeKind.Blossom);
        plot.Grove(-63, -48, 9, 5, TreeKind.Blossom, TreeKind.Oak);
        plot.Grove(-70, -29, 4, 2, TreeKind.Poplar);
        plot.Grove(-94, -60, 3, 1, TreeKind.Blossom);
        plot.Grove(-107, -36, 5, 3, TreeKind.Pine);
        plot.Grove(-104, 56, 7, 4, TreeKind.Pine, TreeKind.Maple);
        plot.Grove(-64, 56, 7, 4, TreeKind.Oak, TreeKind.Blossom);
        // Rows within 5 of z 0 are dropped so that the hedges leave the side entrances and the
        // cross path open.
        foreach (var z in Spacing.Across(124, 6.5f).Where(z => MathF.Abs(z) > 5))
        {
            using var _ = plot.Put(Groups.Ground, -84, z);
            plot.Bush(-30.2f, 0, plot.Between(1.2f, 1.9f));
            plot.Bush(30.2f, 0, plot.Between(1.2f, 1.9f));
            // Rows from 5 to 48 get no meadow, as the pond and its path take up that stretch.
            if (z is < -5 or > 48) plot.Meadow(plot.Pick(-1, 1) * plot.Between(9, 12), 0, 2.5f);
        }

        foreach (var corner in Outline.Rectangle(20, 11))
        {
            plot.Tree(TreeKind.Blossom, corner.X * 1.5f - 84, corner.Y - 0.5f);
        }

        foreach (var z in Spacing.Across(40, 13))
        {
            plot.Tree(TreeKind.Poplar, -113, 27 + z, 1.2f);
            plot.Tree(TreeKind.Oak, -55.5f, 27 + z);
        }
    }

    /// <summary>
    /// Built round the origin, so whoever shows it has to move it to the pond. The bank falls 0.85
    /// between scales 1 and 0.8, so at scale 0.98 it is 0.085 below the ground; a surface at about
    /// that depth meets the bank.
    /// </summary>
    public static Mesh PondSurface() =>
        new MeshBuilder().Floor(Shore(0.98f, 0, Vector3.Zero), Color.Hex(0x4DB9C4).Shiny(0.6f)).ToMesh("Pond");

    /// <summary>The pond's outline, grown or shrunk about its middle.</summary>
    public static Vector3[] Shore(float scale, float y, Vector3 middle) =>
    [
        .. Outline.Ellipse(new(19, 15), 20)
            .Select(
                (point, i) =>
                    middle + (point * scale * (1 + 0.09f * MathF.Sin(i * MathF.Tau * 3 / 20))).X0Y with { Y = y }),
    ];

    private static void Basin(Plot plot)
    {
        // Around leaves the coordinates as they are, unlike Put: the outlines below already
        // include the pond's position and would be shifted twice in a moved frame.
        using var _ = plot.Around(Groups.Ground, Pond.X, Pond.Z);
        // Shore gives 20 points whose distance from the middle swings by 9 percent in three waves:
        // point 0 has factor 1, point 5 has 0.91 and point 15 has 1.09. The swing depends on the
        // index alone, so point i of one ring lines up with point i of the others.
        var (path, verge) = (Shore(1.3f, 0.024f, Pond), Shore(1.12f, 0.024f, Pond));
        var (shore, bed) = (Shore(1, 0, Pond), Shore(0.8f, -0.85f, Pond));
        plot.Mesh.Floor(bed, Palette.Pine);
        plot.Footing(bed);
        for (var i = 0; i < shore.Length; i++)
        {
            // Wraps from the last point to the first to close the ring.
            var next = (i + 1) % shore.Length;
            plot.Mesh.Quad(shore[next], bed[next], bed[i], shore[i], Palette.Sand, Palette.Pine)
                .Quad(path[next], verge[next], verge[i], path[i], Palette.Sand);
            // These two triangles cover the same bank as the first quad above. Change both
            // together, or the footing will no longer match what is drawn.
            plot.Footing(shore[next], bed[next], bed[i]);
            plot.Footing(shore[next], bed[i], shore[i]);
            // With 20 points this gives five rocks, five clumps of reeds and four lanterns. Rocks
            // and reeds never share a point because their remainders differ.
            if (i % 4 == 1) plot.Rock(shore[i].X, -0.1f, shore[i].Z, plot.Between(0.6f, 1.1f));
            if (i % 4 == 3) Reeds(plot, shore[i]);
            if (i % 5 == 2) plot.Prop(PropKind.Lantern, verge[i].X, verge[i].Z);
        }

        using (plot.Put(Groups.City, -84, 19)) Seaside.Decking(plot, 3.2f, 10);
        using (plot.Put(Groups.City, -80.5f, 17, 20, -0.35f)) plot.Dinghy();
        using (plot.Put(Groups.City, -91, 31, 110, -0.35f)) plot.Dinghy();
    }

    private static void Reeds(Plot plot, Vector3 at)
    {
        for (var i = 0; i < 9; i++)
        {
            var foot = at + new Vector3(plot.Between(-1, 1), -0.3f, plot.Between(-1, 1));
            plot.Near.Lathe(foot, [new(0.1f, 0), new(0, plot.Between(1.3f, 2))], 3, Palette.Leaf);
            // Pads drift a tenth to three tenths of the way towards the pond's middle. The height
            // is set after the Lerp, which would otherwise tilt each pad's level with its
            // distance.
            var pad = Vector3.Lerp(foot, Pond, plot.Between(0.1f, 0.3f)) with { Y = -0.24f };
            // Even turns get a pad, so five of the nine reeds have one.
            if (i % 2 == 0) plot.Near.Lathe(pad, [new(0.45f, 0), new(0, 0)], 6, Palette.Leaf);
        }
    }

    private static void Paths(Plot plot)
    {
        // The long path comes in two pieces, up to z 9.5 and on from 44.5, so that it does not run
        // across the pond. Layer 2 sets the paths apart from the lawn they overlap.
        plot.Pave(-84, -28, 4, 75, Palette.Sand, layer: 2);
        plot.Pave(-84, 55, 4, 21, Palette.Sand, layer: 2);
        plot.Pave(-84, 0, 65, 4, Palette.Sand, layer: 2);
        foreach (var z in (float[])[-58, -24, -10, 56])
        {
            using var _ = plot.Put(Groups.Ground, -84, z);
            plot.Prop(PropKind.Bench, -2.7f, 0, 90);
            plot.Prop(PropKind.Lantern, 2.5f, 0);
            plot.Flowers(3.4f, 3.4f, 1.6f, 4.4f);
            plot.Flowers(-3.4f, -3.8f, 1.6f, 4.4f);
        }
    }

    private static void Gate(Plot plot)
    {
        foreach (var x in Spacing.Across(16, 8)) plot.Building(new(x, 0, 0), new(0.9f, 4.6f, 0.9f), Palette.Cream);
        plot.Sign("GULL PARK", new(0, 4.9f, 0), 9.4f, 1.2f, Palette.Pine, Palette.Cream);
    }

    private static void Bandstand(Plot plot)
    {
        // The heights build on each other: pillars of 4 carry a slab 0.6 thick, so the roof starts
        // at 4.6. Its profile opens at radius 0 and runs out to 6.2 at the same height, which
        // closes the underside.
        plot.Mesh.Floor(Outline.Level(Outline.Circle(9, 16), 0.024f), Palette.Sand)
            .Prism(Vector3.Zero, 5.4f, 0.06f, 8, Palette.Cream)
            .Prism(new(0, 4, 0), 5.3f, 0.6f, 8, Palette.White)
            .Lathe(
                new(0, 4.6f, 0), [new(0, 0), new(6.2f, 0), new(2.6f, 1.5f), new(0.4f, 3.2f), new(0, 4.6f)], 8,
                Palette.Teal);
        foreach (var post in Outline.Circle(4.9f, 8)) plot.Pillar(post.X, post.Y, 4, Palette.White);
    }

    private static void Playground(Plot plot)
    {
        var mesh = plot.Near;
        plot.Mesh.Floor(Outline.Level(Outline.Rounded(17, 13, 4, 3), 0.024f), Palette.Coral.Lighter(0.2f));
        using (plot.At(new Vector3(-3.5f, 0, 0), 90))
        {
            // Just the half at positive x is written out; Mirrored repeats it for the other swing.
            // The top bar already spans both halves, so it stays outside.
            mesh.Rod(new(-2.3f, 2.8f, 0), new(2.3f, 2.8f, 0), 0.09f, Palette.Yellow).Mirrored(() => mesh
                .Rod(new(2.3f, 0, 1.2f), new(2.2f, 2.8f, 0), 0.09f, Palette.Blue)
                .Rod(new(2.3f, 0, -1.2f), new(2.2f, 2.8f, 0), 0.09f, Palette.Blue)
                .Rod(new(0.7f, 0.6f, 0), new(0.7f, 2.8f, 0), 0.025f, Palette.Charcoal, 3)
                .Rod(new(1.3f, 0.6f, 0), new(1.3f, 2.8f, 0), 0.025f, Palette.Charcoal, 3)
                .Box(new(1, 0.6f, 0), new(0.75f, 0.07f, 0.3f), Palette.Red));
        }

        using var _ = plot.At(new Vector3(3.5f, 0, 2));
        plot.Building(Vector3.Zero, new(2, 1.8f, 2), Palette.Gold);
        // Posts of 1.6 on a base of 1.8 reach 3.4, the height passed to the roof. Change the three
        // together.
        foreach (var post in Outline.Rectangle(1.8f, 1.8f))
        {
            mesh.Block(new(post.X, 1.8f, post.Y), new(0.12f, 1.6f, 0.12f), Palette.White);
        }

        plot.HipRoof(3.4f, 2, 2, 1.2f, 1.3f, Palette.Red, eaves: 0.25f);
        mesh.ExtrudeSide(
            [new(-1, 1.8f), new(-4, 0.3f), new(-5, 0.25f), new(-5, 0.05f), new(-3.9f, 0.05f), new(-1, 1.5f)], -0.5f,
            0.5f, Palette.Blue.Shiny(0.5f));
    }
}
