using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>Houses with gardens in the west and north, and the open country behind them.</summary>
internal static class Suburbs
{
    public static void Build(Plot plot)
    {
        foreach (var z in (float[])[-112.5f, -37.5f, 37.5f])
        {
            plot.Lot(-168, z, Palette.Grass);
            plot.Cottages(new(-200.5f, z + 28), new(-135.5f, z + 28), 28);
            plot.Cottages(new(-135.5f, z - 28), new(z < -100 ? -172 : -200.5f, z - 28), 28);
        }

        Grove(plot, -185, -123, 8, 4, TreeKind.Oak, TreeKind.Maple);
        plot.Cottages(new(-219.5f, 108), new(-219.5f, -108), 24);
        Crescent(plot);
        Village(plot);
        Country(plot);
    }

    /// <summary>Trees in a ragged spiral, which keeps them apart, on broken grass.</summary>
    public static void Grove(Plot plot, float x, float z, float radius, int count, params ReadOnlySpan<TreeKind> kinds)
    {
        using var _ = plot.Put(Groups.Ground, x, z, plot.Between(0, 360));
        for (var i = 0; i < count; i++)
        {
            var at = Quaternion.FromYaw(137.5f * i) * Vector3.Forward * (radius * MathF.Sqrt((i + 0.5f) / count));
            plot.Tree(plot.Pick(kinds), at.X, at.Z, plot.Between(1, 1.4f));
            if (i % 2 == 0) plot.Meadow(at.X * 0.8f, at.Z * 0.8f, plot.Between(2, 3.5f));
            plot.Bush(at.X * 0.8f + 1.5f, at.Z * 0.8f - 1, plot.Between(1, 1.7f));
        }
    }

    private static void Crescent(Plot plot)
    {
        plot.Lot(-42, 182, Palette.Grass);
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
        Grove(plot, -107, 190, 4, 2, TreeKind.Pine);
        Grove(plot, 23, 190, 4, 2, TreeKind.Pine);
    }

    /// <summary>A terrace on the park, with the clock hall and a ball court behind it.</summary>
    private static void Village(Plot plot)
    {
        plot.Lot(-84, 112, Palette.Grass);
        plot.Terrace(new(-51.5f, 84.5f), new(-116.5f, 84.5f), 2, Walls.Left | Walls.Right, shopShare: 0.3f);
        plot.Plaza(-107, 136, 12, 9, Palette.Stone);
        using (plot.Put(Groups.City, -107, 122)) CivicBuildings.ClockHall(plot);
        Grove(plot, -59, 122, 5, 3, TreeKind.Oak, TreeKind.Poplar);
        foreach (var x in Spacing.Across(55, 11)) plot.Tree(TreeKind.Oak, x - 84, 104);

        using var _ = plot.Put(Groups.City, -84, 124);
        plot.Pave(0, 0, 29, 19, Palette.Coral.Darker(0.1f));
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

    private static void Country(Plot plot)
    {
        Grove(plot, -222, 172, 17, 12, TreeKind.Pine, TreeKind.Pine, TreeKind.Oak);
        plot.Hill(-180, 191, 27, 9);
        Grove(plot, -148, 180, 9, 5, TreeKind.Pine, TreeKind.Maple);
        Grove(plot, -140, 222, 12, 7, TreeKind.Pine);
        Grove(plot, -236, 130, 11, 6, TreeKind.Pine, TreeKind.Oak);
        Grove(plot, -234, -135, 12, 6, TreeKind.Pine, TreeKind.Oak);
        Grove(plot, 46, 231, 12, 6, TreeKind.Pine, TreeKind.Oak);
        Grove(plot, 64, 182, 9, 5, TreeKind.Oak, TreeKind.Maple);
        Grove(plot, 212, 168, 13, 7, TreeKind.Pine, TreeKind.Oak);
        Grove(plot, 228, 130, 6, 3, TreeKind.Pine);
        Grove(plot, 219, -152, 10, 5, TreeKind.Palm);
        Grove(plot, 124, 220, 7, 4, TreeKind.Pine);
        Grove(plot, 160, 219, 5, 3, TreeKind.Pine);
        Grove(plot, 72, 212, 9, 5, TreeKind.Pine, TreeKind.Oak);
        plot.Fence(FenceKind.Rail, new(86, 162), new(135, 162));
        plot.Fence(FenceKind.Rail, new(145, 162), new(176, 162));
        plot.Fence(FenceKind.Rail, new(-140, 162), new(-160, 162));
        plot.Pave(140, 184, 3.5f, 49, Palette.Sand);
        foreach (var x in Spacing.Across(96, 6))
        {
            using var _ = plot.Put(Groups.Ground, 133 + x, 164.5f);
            if (x is > -14 and < 12) continue;

            plot.Meadow(0, 1, 2.5f);
            if (plot.Chance(0.5f)) plot.Bush(1, 0, 1.5f);
            else if (plot.Chance(0.5f)) plot.Tree(TreeKind.Poplar, 0, 0);
        }

        plot.Hill(102, 196, 29, 8);
        plot.Hill(174, 190, 25, 6);
        foreach (
            var (x, z, y) in (ReadOnlySpan<(float, float, float)>)[(102, 196, 7.5f), (140, 212, 0), (174, 190, 5.5f)])
        {
            using var _ = plot.Put(Groups.Industrial, x, z, 200, y);
            Rides.WindTurbine(plot);
        }

        plot.Billboard(126, 166, 180, "FIZZ", "THE TASTE OF THE SEASIDE", Palette.Red);
        plot.Billboard(-214, -157, 45, "SURF", "BOARDS FOR HIRE AT THE PIER", Palette.Teal);
        plot.BusShelter(-165, 160.7f, 180);
        plot.BusShelter(80, 160.7f, 180);
    }
}
