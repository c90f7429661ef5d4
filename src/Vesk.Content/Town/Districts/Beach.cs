/*
 * Places the scenery of the south shore in town coordinates, where z falls towards the sea. Build
 * calls one method for each strip, from the hotels down to the sand, then lays the run-up and
 * dresses the ramp. Inside a Put frame positions count from that frame's origin, so calls meant
 * for town coordinates must stay outside it.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The south shore: hotels, promenade and sand, and the stunt ramp with its run-up.</summary>
internal static class Beach
{
    public static void Build(Plot plot)
    {
        Hotels(plot);
        Promenade(plot);
        Sands(plot);

        var ramp = TownPlaces.StuntRamp;
        // Five lengths laid end to end, centred on x 55 and reaching from -10 to 120.
        foreach (var x in Spacing.Across(130, 26)) Boardwalk(plot, 55 + x, ramp.Position.Z, 26, 8);
        using (plot.Put(Groups.City, ramp.Position.X, ramp.Position.Z, ramp.Yaw))
        {
            plot.Ramp(8, 3.2f, 14);
            plot.Flag(5.5f, 14, Palette.Red);
            plot.Flag(-5.5f, 14, Palette.Red);
            // Eight pairs of cones, from 112.5 to 7.5 m before the ramp's origin. They are set in
            // the ramp's frame, so they follow its yaw.
            foreach (var z in Spacing.Across(120, 15))
            {
                plot.Prop(PropKind.Cone, 4.6f, z - 60);
                plot.Prop(PropKind.Cone, -4.6f, z - 60);
            }
        }
    }

    private static void Hotels(Plot plot)
    {
        plot.Lot(-84, -112, Palette.Stone);
        plot.Terrace(new(-116.5f, -84.5f), new(-51.5f, -84.5f), 2, Walls.Left | Walls.Right, shopShare: 0.6f);
        new Tower(
            "HOTEL CORAL", 20, 26, TowerSkin.Balconies, Palette.Coral, 7)
        { Accent = Palette.Teal }.Build(plot, -106,
            -126, 180);
        new Tower(
            "SEA VIEW", 20, 26, TowerSkin.Balconies, Palette.Cream, 4, 2)
        { Accent = Palette.Blue }.Build(plot, -62,
            -126, 180);
        // The hotels leave 24 m free, from x -96 to -72, and this plaza takes 23 of it. The grass
        // laid next overlaps its north end, hence the higher layer.
        plot.Plaza(-84, -122, 23, 36, Palette.Cream);
        plot.Pave(-84, -104, 60, 10, Palette.Grass, layer: 4);
        foreach (var x in Spacing.Across(56, 14))
        {
            using var lawn = plot.Put(Groups.City, x - 84, -104);
            plot.Tree(TreeKind.Palm, 0, 0);
            plot.Bush(1.4f, 0.8f, 1.4f);
            plot.Flowers(0, -4, 5, 0.9f);
        }

        using var _ = plot.Put(Groups.City, -84, -124);
        // The upper shape is 1.4 m smaller each way, which leaves a white rim 0.7 m wide, and lies
        // higher so that the two do not share a plane.
        plot.Mesh.Floor(Outline.Level(Outline.Rounded(10, 19, 3, 3), 0.045f), Palette.White)
            .Floor(Outline.Level(Outline.Rounded(8.6f, 17.6f, 2.4f, 3), 0.07f), Palette.Teal.Lighter(0.3f).Shiny());
        // No building stands here: a box 16 wide and 0 deep serves to get a frame on each side of
        // the pool. The callback ignores the wall's length, which is 0, and spreads three sunbeds
        // over 18 m.
        plot.OnWalls(16, 0, Walls.Left | Walls.Right, _ =>
        {
            foreach (var x in Spacing.Across(18, 6))
            {
                using var bed = plot.At(new Vector3(x, 0, 0), 180);
                Seaside.Sunbed(plot);
            }
        });
    }

    private static void Promenade(Plot plot)
    {
        foreach (var x in Spacing.Across(348, 29))
        {
            Boardwalk(plot, x, -162, 29, 5);
            // The word "and" binds tighter than "or", so these are three separate gaps. Centres
            // run from -159.5 to 159.5 in steps of 29, and those at -130.5, 43.5 and 130.5 get
            // boards only.
            if (x is < -110 and > -140 or > 30 and < 55 or > 115 and < 140) continue;

            using var _ = plot.Put(Groups.Ground, x, -162, 90);
            plot.Prop(PropKind.Bench, 1.8f, 3.5f, 90);
            plot.Prop(PropKind.Lantern, 2, 0);
            plot.Tree(TreeKind.Palm, 4, -7.5f, 1.25f);
            plot.Bush(4, -5.5f, 1.2f);
        }
    }

    private static void Boardwalk(Plot plot, float x, float z, float length, float width)
    {
        plot.Pave(x, z, length, width, Palette.Wood.Lighter(0.05f), layer: 2);
        using var _ = plot.Put(Groups.Ground, x, z);
        // Planks 0.6 wide, set about 0.7 apart, leave narrow gaps where the darker paving shows.
        foreach (var plank in Spacing.Across(length, 0.7f))
        {
            plot.Near.Tile(new(plank, 0.032f, 0), 0.6f, width, Palette.Wood.Lighter(plot.Between(0.12f, 0.3f)));
        }
    }

    private static void Sands(Plot plot)
    {
        // Each of the nine offsets yields two huts, one in the row round x -72 and one in the row
        // round 84.
        foreach (var x in Spacing.Across(36, 4).SelectMany(x => new[] { x - 72, x + 84 }))
        {
            using var _ = plot.Put(Groups.City, x, -171, 180);
            Seaside.BeachHut(plot);
        }

        foreach (var x in Spacing.Across(270, 9))
        {
            using var _ = plot.Put(Groups.City, x + 25, plot.Between(-205, -194), plot.Between(160, 200));
            if (x is > -75 and < -68 or > 70 and < 78) Seaside.LifeguardTower(plot);
            else if (plot.Chance(0.7f)) Seaside.Sunbed(plot);
            else if (plot.Chance(0.4f)) plot.Dinghy();
            else plot.Near.Sphere(new(0, 0.3f, 0), 0.3f, plot.Pick(Furniture.Canvas), 6);
        }

        using (plot.Put(Groups.City, 2, -170))
        {
            Roadside.Pavilion(plot, "ICE CREAM", 12, 6, Palette.White, Palette.Pink.Darker(0.08f));
        }

        plot.Grove(206, -174, 6, 3, TreeKind.Palm);
        foreach (var x in (float[])[-191, -108, -84, 104, 150, 182])
        {
            using var _ = plot.Put(Groups.City, x, -199);
            plot.Tree(TreeKind.Palm, 0, -2, 1.3f);
            plot.Tree(TreeKind.Palm, 2.2f, 0);
            plot.Rock(-1.8f, 0, -1, 1.1f);
        }

        foreach (var x in (float[])[-36, 28, 150])
        {
            using var _ = plot.Put(Groups.City, x, -171);
            Seaside.Surfboards(plot);
        }
    }
}
