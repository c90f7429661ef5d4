/*
 * Sets out the country round the town with calls at fixed positions: groves, hills, fences, a sand
 * track, roadside planting, wind turbines and signs. Several pieces rely on each other only
 * through matching numbers, so they must be moved together. The track needs its gap in the fence,
 * and the turbines need the places and heights of the hills.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The woods, hills and wind turbines outside the coast road.</summary>
internal static class Country
{
    public static void Build(Plot plot)
    {
        plot.Grove(-222, 172, 17, 12, TreeKind.Pine, TreeKind.Pine, TreeKind.Oak);
        plot.Hill(-180, 191, 27, 9);
        plot.Grove(-148, 180, 9, 5, TreeKind.Pine, TreeKind.Maple);
        plot.Grove(-140, 222, 12, 7, TreeKind.Pine);
        plot.Grove(-236, 130, 11, 6, TreeKind.Pine, TreeKind.Oak);
        plot.Grove(-234, -135, 12, 6, TreeKind.Pine, TreeKind.Oak);
        plot.Grove(46, 231, 12, 6, TreeKind.Pine, TreeKind.Oak);
        plot.Grove(64, 182, 9, 5, TreeKind.Oak, TreeKind.Maple);
        plot.Grove(212, 168, 13, 7, TreeKind.Pine, TreeKind.Oak);
        plot.Grove(228, 130, 6, 3, TreeKind.Pine);
        plot.Grove(219, -152, 10, 5, TreeKind.Palm);
        plot.Grove(124, 220, 7, 4, TreeKind.Pine);
        plot.Grove(160, 219, 5, 3, TreeKind.Pine);
        plot.Grove(72, 212, 9, 5, TreeKind.Pine, TreeKind.Oak);
        plot.Fence(FenceKind.Rail, new(86, 162), new(135, 162));
        plot.Fence(FenceKind.Rail, new(145, 162), new(176, 162));
        plot.Fence(FenceKind.Rail, new(-140, 162), new(-160, 162));
        // Runs from z 159.5 to 208.5 through the gap left in the fence between x 135 and 145, and
        // stops just short of the turbine at z 212.
        plot.Pave(140, 184, 3.5f, 49, Palette.Sand);
        foreach (var x in Spacing.Across(96, 6))
        {
            using var _ = plot.Put(Groups.Ground, 133 + x, 164.5f);
            // Leaves out the spots at -9, -3, 3 and 9, which keeps x 124 to 142 clear for the
            // billboard and the track.
            if (x is > -14 and < 12) continue;

            plot.Meadow(0, 1, 2.5f);
            // Half the spots get a bush, a quarter a poplar, and a quarter stay as meadow.
            if (plot.Chance(0.5f)) plot.Bush(1, 0, 1.5f);
            else if (plot.Chance(0.5f)) plot.Tree(TreeKind.Poplar, 0, 0);
        }

        plot.Grove(-250, -162, 7, 4, TreeKind.Pine);
        plot.Grove(226, -122, 5, 2, TreeKind.Palm);
        plot.Grove(-196, 166, 5, 3, TreeKind.Oak, TreeKind.Maple);
        plot.Grove(190, 164, 4, 2, TreeKind.Oak);
        plot.Grove(-112, 238, 8, 4, TreeKind.Pine, TreeKind.Maple);
        foreach (var z in Spacing.Across(210, 21)) plot.Tree(TreeKind.Pine, -247, z, 1.3f);

        plot.Hill(102, 196, 29, 8);
        plot.Hill(174, 190, 25, 6);
        // The third number is the height of the foot: half a metre less than the 8 and 6 given to
        // the two hills, and 0 for the turbine on level ground.
        foreach (
            var (x, z, y) in (ReadOnlySpan<(float, float, float)>)[(102, 196, 7.5f), (140, 212, 0), (174, 190, 5.5f)])
        {
            using var _ = plot.Put(Groups.Industrial, x, z, 200, y);
            Rides.WindTurbine(plot);
        }

        plot.Billboard(126, 166, 180, "FIZZ", "THE TASTE OF THE SEASIDE", Palette.Red);
        plot.Billboard(-216, -148, 60, "SURF", "BOARDS FOR HIRE AT THE PIER", Palette.Teal);
        plot.BusShelter(-165, 160.7f, 180);
        plot.BusShelter(80, 160.7f, 180);
    }
}
