/*
 * Lays out the business quarter and the two civic blocks north of it from fixed positions. Build
 * puts down the ground of the tower blocks, then calls one method for each group of buildings, and
 * Hospital and Police lay their own ground first. Each Tower is configured, built at once and not
 * kept. Where a method opens a Put frame, the positions after it count from that frame's origin,
 * and a yaw of 180 also flips both axes.
 */
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The towers round the bank, and the hospital and police station north of them.</summary>
internal static class Downtown
{
    public static void Build(Plot plot)
    {
        plot.Lot(42, 37, Palette.Stone);
        plot.Lot(84, 112, Palette.Stone);
        Towers(plot);
        BankSquare(plot);
        Hospital(plot);
        Police(plot);
    }

    private static void Towers(Plot plot)
    {
        // Glass tints for three of the towers; those that set no Glass keep the default of Tower.
        var (green, bronze) =
            (Color.Blend(Palette.Glass, Palette.Teal, 0.7f), Color.Blend(Palette.Glass, Palette.Navy, 0.6f));
        // The one tower put in the Bank group, which it shares with the bank house in front of it.
        // Its tiers of 9, 6 and 4 floors start at 6.4, 38.8 and 60.7, and the spire at 75.6.
        new Tower(
            "VESK BANK", 26, 22, TowerSkin.Piers, Palette.Cream, 9, 6, 4)
        {
            Accent = Palette.Teal.Darker(0.15f),
            HasSpire = true
        }
            .Build(plot, 42, 49.5f, 0, Groups.Bank);
        new Tower(
            "ORBIT", 24, 24, TowerSkin.Ribbons, Palette.White, 12)
        { Chamfer = 4, Accent = Palette.Orange }.Build(plot,
            -20, 22, 180);
        new Tower(
            "HALCYON", 24, 24, TowerSkin.Piers, Palette.Brick.Lighter(0.1f), 7, 3)
        { Glass = bronze }.Build(plot, -20,
            53, -90);
        new Tower(
            "NIMBUS", 26, 24, TowerSkin.Curtain, Palette.White, 13, 3)
        { Glass = Palette.Blue }.Build(plot, 9, 53, 180);
        new Tower(
            "MERIDIAN", 22, 22, TowerSkin.Curtain, Palette.Mint, 14)
        {
            Glass = green,
            Chamfer = 3,
            Accent = Palette.Pine
        }.Build(plot, 76, 23, 180);
        new Tower(
            "DAILY GULL", 24, 24, TowerSkin.Piers, Palette.Coral, 6, 2)
        { Accent = Palette.Red }.Build(plot, 104, 22,
            180);
        new Tower("ATLAS", 24, 24, TowerSkin.Ribbons, Palette.Sand, 11, 5) { Glass = bronze }.Build(plot, 74, 53, 0);
        new Tower(
            "PIXEL", 24, 24, TowerSkin.Curtain, Palette.Slate, 12)
        { Accent = Palette.Plum }.Build(plot, 104, 53, 90);
        new Tower(
            "ZENITH", 28, 25, TowerSkin.Curtain, Palette.White, 12, 8, 3)
        {
            Glass = Palette.Blue,
            Chamfer = 3,
            HasSpire = true
        }.Build(plot, 66, 97.5f, 180);
        new Tower(
            "THE ALDER", 28, 24, TowerSkin.Balconies, Palette.Pink, 10)
        { Accent = Palette.Plum }.Build(plot, 102, 97,
            180);
        new Tower(
            "CIVIC", 28, 24, TowerSkin.Piers, Palette.Sand, 6, 3)
        { Accent = Palette.Brick }.Build(plot, 66, 128, 0);
        new Tower("LUMEN", 28, 24, TowerSkin.Ribbons, Palette.Sky, 8) { Chamfer = 2.5f }.Build(plot, 102, 128, 0);

        using var _ = plot.Put(Groups.City, 84, 112.5f);
        // Four poplars down the middle of the 8 m lane between the towers centred on x 66 and 102.
        foreach (var z in Spacing.Across(50, 12.5f)) plot.Planter(0, z, 2.2f, TreeKind.Poplar);
    }

    private static void BankSquare(Plot plot)
    {
        // The frame closes with this statement, since the plazas below are given in town
        // coordinates.
        using (plot.Put(Groups.Bank, 42, 31.5f, 180)) BankHouse.Build(plot);

        // The two plazas meet at x 27 without overlapping and share their front edge at z 9.5.
        plot.Plaza(10, 24.5f, 34, 30, Color.Blend(Palette.Cream, Palette.Stone, 0.5f));
        plot.Plaza(45.5f, 16.5f, 37, 14, Color.Blend(Palette.Stone, Palette.Coral, 0.3f));
        using var _ = plot.Put(Groups.City, 9, 25);
        plot.Fountain(0, 0, 4.5f);
        foreach (var corner in Outline.Rectangle(22, 20)) plot.Planter(corner.X, corner.Y, 2.8f, TreeKind.Blossom);
        // Runs twice, for x -8.5 and 8.5. Benches and lanterns stand at x itself, but the planter
        // and flag use only its sign: 33 from this frame's origin is x 42 in town, the middle of
        // the bank, and they go 13.2 to either side. More steps here would pile them up on the
        // same two spots.
        foreach (var x in Spacing.Across(34, 17))
        {
            plot.Prop(PropKind.Bench, x, 0, x < 0 ? 90 : -90);
            plot.Prop(PropKind.Lantern, x, 3);

            // Up against the ends of the bank's steps: a gap between would be just wide enough to be wedged in.
            var flank = 33 + MathF.Sign(x) * 13.2f;
            plot.Planter(flank, -2, 2.6f);
            plot.Flag(flank, -2, Palette.Pine, 11);
        }
    }

    private static void Hospital(Plot plot)
    {
        plot.Lot(0, 112, Palette.Grass);
        plot.Pave(0, 96, 65, 23, Palette.Stone);
        plot.Plaza(-19, 96, 27, 23, Palette.Cream);
        plot.Forecourt(10, 94, 30, 18, layer: 2);
        // In the forecourt's far corner, a car's length clear of the drop-off.
        plot.Parked(23.5f, 88.5f, 180, JobVehicles.Ambulance);
        var dropOff = TownPlaces.Ambulance.DropOff;
        // Painted from the drop-off position in TownPlaces, so it follows that place if it moves;
        // the forecourt under it is set by hand and does not.
        plot.Bay(dropOff.Position.X, dropOff.Position.Z, dropOff.Yaw, Palette.Red);
        using (plot.Put(Groups.City, 0, 118, 180)) CivicBuildings.Hospital(plot);

        using var _ = plot.Put(Groups.City, -22, 97);
        plot.Planter(-5, -5, 3, TreeKind.Blossom);
        plot.Planter(-5, 5, 3, TreeKind.Blossom);
        plot.Planter(5, 5, 3);
        plot.Planter(50, -5, 3, TreeKind.Oak);
        plot.Prop(PropKind.Bench, 0, 5, 180);
        // The 22 cancels the frame's x of -22, which centres the row on the hospital, and z 38
        // puts it behind the building.
        foreach (var x in Spacing.Across(60, 12)) plot.Tree(TreeKind.Oak, 22 + x, 38);
    }

    private static void Police(Plot plot)
    {
        plot.Lot(168, 112, Palette.Grass);
        plot.Forecourt(168, 94.75f, 64.5f, 20);
        foreach (var x in Spacing.Across(18, 3.6f)) plot.Bay(188 + x, 101.5f, 180, Palette.Sky);
        // These must match the centres of the five bays, 180.8 to 195.2 in steps of 3.6. The third
        // and fifth stay empty.
        foreach (var x in (float[])[180.8f, 184.4f, 191.6f]) plot.Parked(x, 101.5f, 180, JobVehicles.Police);

        using var _ = plot.Put(Groups.City, 158, 114, 180);
        CivicBuildings.PoliceStation(plot);
        plot.Flag(12, 13, Palette.Navy);
        plot.Flag(16, 13, Palette.Blue);
        // In the turned frame, x - 32 and z 27 come out near x 190 and z 87 in town: on the
        // forecourt, across from the bays.
        foreach (var x in Spacing.Across(12, 3)) plot.Prop(PropKind.Cone, x - 32, 27);
        foreach (var x in Spacing.Across(44, 11)) plot.Tree(TreeKind.Pine, x - 2, -18);
        plot.Tree(TreeKind.Oak, -28, -2, 1.3f);
        plot.Planter(10, 10.8f, 2.4f);
        plot.Planter(-10, 10.8f, 2.4f);
    }
}
