/*
 * Fills the western blocks and the northern edge of the town with rows of cottages, then adds a
 * crescent and a small village. Each row is given by its two end points and a plot depth, and
 * facing rows are run in opposite directions so that their gardens back onto each other. All
 * coordinates are town coordinates, except in the scopes opened for the village hall and its ball
 * court.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>Houses with gardens in the west and north.</summary>
internal static class Suburbs
{
    public static void Build(Plot plot)
    {
        foreach (var z in (float[])[-112.5f, -37.5f, 37.5f])
        {
            plot.Lot(-168, z, Palette.Grass);
            plot.Cottages(new(-200.5f, z + 28), new(-135.5f, z + 28), 28);
            // The two rows are 56 apart and 28 deep, so their gardens meet on the block's centre
            // line. In the southernmost block this row ends at -172 instead of -200.5, which
            // leaves the corner for the grove planted after the loop.
            plot.Cottages(new(-135.5f, z - 28), new(z < -100 ? -172 : -200.5f, z - 28), 28);
        }

        plot.Grove(-185, -123, 8, 4, TreeKind.Oak, TreeKind.Maple);
        plot.Cottages(new(-219.5f, 108), new(-219.5f, -108), 24);
        Crescent(plot);
        Village(plot);
    }

    private static void Crescent(Plot plot)
    {
        plot.Lot(-42, 182, Palette.Grass);
        // Rows at z 159.5 and 205.5 with a depth of 23 meet at 182.5. Both break between x -51 and
        // -33 for the footpath and its blossom trees, centred on -42.
        plot.Cottages(new(32.5f, 159.5f), new(-33, 159.5f), 23);
        plot.Cottages(new(-51, 159.5f), new(-116.5f, 159.5f), 23);
        plot.Cottages(new(-99, 205.5f), new(-51, 205.5f), 23);
        plot.Cottages(new(-33, 205.5f), new(15, 205.5f), 23);
        plot.Cottages(new(16, 224.5f), new(-100, 224.5f), 23);
        plot.Pave(-42, 182.5f, 3, 46, Palette.Sand);
        foreach (var z in Spacing.Across(42, 14))
        {
            plot.Tree(TreeKind.Blossom, -47, 182 + z);
            plot.Tree(TreeKind.Blossom, -37, 182 + z);
        }

        plot.Prop(PropKind.Bench, -44.5f, 175, 90);
        plot.Prop(PropKind.Lantern, -39.8f, 188);
        plot.Grove(-107, 190, 4, 2, TreeKind.Pine);
        plot.Grove(23, 190, 4, 2, TreeKind.Pine);
    }

    /// <summary>A terrace on the park, with the clock hall and a ball court behind it.</summary>
    private static void Village(Plot plot)
    {
        plot.Lot(-84, 112, Palette.Grass);
        plot.Terrace(new(-51.5f, 84.5f), new(-116.5f, 84.5f), 2, Walls.Left | Walls.Right, shopShare: 0.3f);
        plot.Plaza(-107, 136, 12, 9, Palette.Stone);
        using (plot.Put(Groups.City, -107, 122)) CivicBuildings.ClockHall(plot);
        plot.Grove(-59, 122, 5, 3, TreeKind.Oak, TreeKind.Poplar);
        foreach (var x in Spacing.Across(55, 11)) plot.Tree(TreeKind.Oak, x - 84, 104);

        using var _ = plot.Put(Groups.City, -84, 124);
        plot.Pave(0, 0, 29, 19, Palette.Coral.Darker(0.1f));
        // Court surfaces overlap, so each one laid on top has a higher layer number.
        plot.Pave(0, 0, 24.3f, 14.3f, Palette.White, layer: 2);
        plot.Fence(
            FenceKind.Railing, new(-3, 9.5f), new(-14.5f, 9.5f), new(-14.5f, -9.5f), new(14.5f, -9.5f),
            new(14.5f, 9.5f), new(3, 9.5f));
        plot.OnWalls(24, 14, Walls.Left | Walls.Right, _ =>
        {
            plot.Pave(0, -5.96f, 14, 11.9f, Palette.Teal, layer: 3);
            plot.Pave(0, -2.5f, 4.5f, 5, Palette.Gold, layer: 4);
            plot.Pillar(0, 0.6f, 3.6f, Palette.Navy);
            plot.Near.Box(new(0, 3.6f, 0.3f), new(1.9f, 1.2f, 0.1f), Palette.White)
                .Prism(new(0, 2.8f, -0.05f), 0.16f, 0.4f, 6, Palette.Orange, top: 0.3f);
        });
    }
}
