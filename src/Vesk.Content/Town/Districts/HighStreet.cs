/*
 * Builds the shopping blocks, the car park and the taxi rank from fixed town coordinates.
 * Courtyard rings a block with terraces and leaves a lane through it; Market and Garden then
 * furnish the inside, so they are called with the same centre as the block they belong to. One
 * block leaves its west side open for WeaponShop to fill. The helpers share no state except the
 * Plot, and their Put scopes make the positions inside them relative.
 */
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The shopping streets between the beach and the bank, with the car park and the taxi rank.</summary>
internal static class HighStreet
{
    private const float Deep = Terraces.Depth;

    public static void Build(Plot plot)
    {
        CarParkBlock(plot);
        Courtyard(plot, 84, -112.5f, floors: 2);
        Courtyard(plot, 0, -37.5f, floors: 3);
        // The west side is left out because WeaponShop fills that line, x 84 - 32.5 = 51.5, with
        // two shorter terraces and a gap between them.
        Courtyard(plot, 84, -37.5f, floors: 3, westSide: false);
        WeaponShop(plot);
        Market(plot, 84, -37.5f);
        Garden(plot, 0, -37.5f);
        Garden(plot, 84, -112.5f);
        TaxiRank(plot);

        // The street between the blocks runs from x 32.5 to 51.5, so lines reaching 9.5 either
        // side of 42 touch both fronts. No z falls between -44.5 and -30.5, which keeps the view
        // of the weapon shop open.
        foreach (var z in (float[])[-91, -59, -50, -24, -15])
        {
            using var _ = plot.Put(Groups.City, 42, z);
            plot.Bunting(new(-9.5f, 8.2f, -1.5f), new(9.5f, 8.2f, 1.5f));
        }
    }

    /// <summary>Shops all round a block, with a lane through it from south to north.</summary>
    private static void Courtyard(Plot plot, float x, float z, int floors, bool westSide = true)
    {
        // Half the lane's width: the plaza is 2 * 4 = 8 wide, and the north and south terraces
        // stop 4 short of the centre on each side. For a block at x 84 the lane is open from 80 to
        // 88.
        const float lane = 4;
        var (west, east, south, north) = (x - 32.5f, x + 32.5f, z - 28, z + 28);
        plot.Lot(x, z, Palette.Stone);
        plot.Plaza(x, z, 2 * lane, 56, Color.Blend(Palette.Stone, Palette.Coral, 0.35f));
        // The sides are walked clockwise as seen from above, the west one northwards and the north
        // one eastwards. Keep the order of each pair of points when moving a corner, since start
        // and end are not interchangeable.
        if (westSide) plot.Terrace(new(west, south), new(west, north), floors, Walls.Left | Walls.Right);
        plot.Terrace(new(east, north), new(east, south), floors, Walls.Left | Walls.Right);
        // The side terraces own the corners, so the north and south rows start one terrace depth
        // in from them; without that inset the buildings would overlap.
        plot.Terrace(new(west + Deep, north), new(x - lane, north), floors, shopShare: 0.7f);
        plot.Terrace(new(x + lane, north), new(east - Deep, north), floors, shopShare: 0.7f);
        plot.Terrace(new(east - Deep, south), new(x + lane, south), floors, shopShare: 0.7f);
        plot.Terrace(new(x - lane, south), new(west + Deep, south), floors, shopShare: 0.7f);
    }

    /// <summary>
    /// Takes the place of the west side that Courtyard skipped, running over the same z range from
    /// -65.5 to -9.5. The gap between the terraces is 14 long, which sets both the plaza's length
    /// and the first size given to the shop.
    /// </summary>
    private static void WeaponShop(Plot plot)
    {
        plot.Terrace(new(51.5f, -65.5f), new(51.5f, -44.5f), 3, Walls.Right);
        plot.Terrace(new(51.5f, -30.5f), new(51.5f, -9.5f), 3, Walls.Left);
        plot.Plaza(54.5f, -37.5f, 6, 14, Palette.Slate.Lighter(0.35f));
        using var _ = plot.Put(Groups.City, 62, -37.5f, -90);
        Roadside.WeaponShop(plot, 14, 9);
    }

    /// <summary>
    /// The two lines of stalls have opposite yaws and stand at 8 either side of the centre, clear
    /// of the lane, which reaches 4.
    /// </summary>
    private static void Market(Plot plot, float x, float z)
    {
        using var _ = plot.Put(Groups.City, x, z);
        foreach (var along in Spacing.Across(26, 6.5f))
        {
            plot.Stall(-8, along, 90);
            plot.Stall(8, along, -90);
            // An offset of 2.6 on a spacing of 6.5 puts the crate or barrel between two stalls,
            // and x 10.5 puts it behind them, on a side picked afresh each time.
            plot.Prop(
                plot.Pick(PropKind.Crate, PropKind.Barrel), plot.Pick(-10.5f, 10.5f), along + 2.6f,
                plot.Between(0, 90));
            plot.Bunting(new(-17, 7, along), new(20.5f, 7, along + 3));
        }

        plot.Planter(15, 8, 2.4f, TreeKind.Oak);
        plot.Planter(15, -8, 2.4f, TreeKind.Maple);
    }

    /// <summary>
    /// Works in the block's own frame, where x from -4 to 4 is Courtyard's lane. Everything
    /// standing on the ground is centred at least 5.2 from the middle, so the way through stays
    /// open; the bunting crosses it overhead at height 7.
    /// </summary>
    private static void Garden(Plot plot, float x, float z)
    {
        using var _ = plot.Put(Groups.City, x, z);
        plot.Pave(-12, 0, 12, 26, Palette.Grass);
        plot.Tree(TreeKind.Oak, -12, 7, 1.3f);
        plot.Tree(TreeKind.Blossom, -11, -7);
        plot.Prop(PropKind.Bench, -5.2f, 0, 90);
        plot.Prop(PropKind.Lantern, -5.2f, 3);
        foreach (var along in Spacing.Across(20, 5)) plot.CafeTable(plot.Between(8, 14), along, Palette.Teal);
        plot.Skip(18.5f, 13, 90);
        plot.Planter(17.5f, -12.5f, 2.6f, TreeKind.Maple);
        plot.Planter(17.5f, 4, 2.6f, TreeKind.Poplar);
        foreach (var along in Spacing.Across(24, 6))
        {
            plot.Planter(5.2f, along, 1.5f);
            plot.Bush(-17, along, 1.6f);
            plot.Meadow(-11, along, 3);
        }

        plot.Bunting(new(-20.5f, 7, -9), new(20.5f, 7, 5));
        plot.Bunting(new(-20.5f, 7, 9), new(20.5f, 7, -7));
    }

    private static void CarParkBlock(Plot plot)
    {
        plot.Lot(0, -112, Palette.Stone);
        // Walls.Back is asked for as well as the ends because the car park opens up the ground
        // behind this row.
        plot.Terrace(new(-32.5f, -84.5f), new(32.5f, -84.5f), 2, Walls.Left | Walls.Right | Walls.Back);
        // Stops at z -96.5, 12 short of the first row's front line, to leave the corner to that
        // row.
        plot.Terrace(new(-32.5f, -140.5f), new(-32.5f, -96.5f), 2, Walls.Right, shopShare: 0.6f);
        plot.Pave(-11.5f, -119, 17, 43, Palette.Grass);
        foreach (var z in Spacing.Across(40, 10))
        {
            plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Maple), plot.Between(-14, -7), z - 118, 1.2f);
        }

        plot.Forecourt(15, -113.3f, 34.4f, 29.6f);
        foreach (var bay in TownPlaces.ParkingBays) plot.Bay(bay.Position.X, bay.Position.Z, bay.Yaw, Palette.White);
        foreach (var x in (float[])[1.5f, 5.1f, 23.1f, 26.7f])
        {
            plot.Bay(x, -101, 180, Palette.White);
            plot.Bay(x, -125, 0, Palette.White);
            // Leaves the north bay at x 5.1 empty. Comparing floats exactly is sound here because
            // x comes from the very same literal.
            if (x != 5.1f) plot.Parked(x, -101, 180);
            // Fills the south bays at 1.5 and 5.1. The one at 23.1 gets its hatchback after the
            // loop, and the one at 26.7 stays free.
            if (x < 10) plot.Parked(x, -125, 0);
        }

        plot.Parked(23.1f, -125, 0, CivilVehicles.Hatchback);
        // This wall and the next leave x 32.1 open from z -119.5 to -106.5. The middle of that gap
        // is -113, where the car park sign stands with a pillar 6 to each side.
        plot.Fence(FenceKind.Wall, new(32.1f, -119.5f), new(32.1f, -128.6f), new(18, -128.6f));
        plot.Fence(FenceKind.Wall, new(32.1f, -106.5f), new(32.1f, -99));
        plot.Fence(FenceKind.Hedge, new(17.5f, -128.6f), new(-2.6f, -128.6f), new(-2.6f, -99));
        plot.Prop(PropKind.LampPost, -1.4f, -113, 90);
        plot.Prop(PropKind.Lantern, 31.6f, -134);
        plot.Prop(PropKind.LampPost, 19, -129.6f);
        using (plot.Put(Groups.City, 29, -129.5f)) plot.Flowers(0, 0, 5.6f, 0.9f);

        using (plot.Put(Groups.City, 31.6f, -113, 90))
        {
            plot.Pillar(-6, 0, 6, Palette.Blue);
            plot.Pillar(6, 0, 6, Palette.Blue);
            plot.DoubleSign("CAR PARK", new(0, 5.8f, 0), 12.6f, 1.7f, Palette.Blue, Palette.White);
        }

        using (plot.Put(Groups.City, 30.4f, -121, 180))
        {
            Roadside.PoleSign(plot, "P", 1.7f, 1.7f, Palette.Blue, Palette.White, pole: 2.8f);
        }

        using (plot.Put(Groups.City, 8, -134.8f, 180))
        {
            Roadside.Pavilion(plot, "DINER", 18, 9, Palette.Cream, Palette.Red);
        }

        using var terrace = plot.Put(Groups.City, 25, -135);
        plot.CafeTable(-4, 2, Palette.Red);
        plot.CafeTable(-2, -2.5f, Palette.Red);
        plot.CafeTable(2, 1.5f, Palette.Red);
        plot.Planter(1.5f, -3.5f, 2.2f, TreeKind.Palm);
    }

    private static void TaxiRank(Plot plot)
    {
        plot.Lot(168, -112, Palette.Grass);
        plot.Pave(153.5f, -123, 36, 35, Palette.Stone);
        plot.Pave(183, -111, 23, 12, Palette.Stone);
        plot.Forecourt(168, -95.5f, 64.5f, 21.5f);
        using (plot.Put(Groups.City, 152, -112))
        {
            Roadside.Pavilion(plot, "TAXI", 24, 9, Palette.Yellow, Palette.Charcoal);
        }

        using (plot.Put(Groups.City, 138, -87, 90))
        {
            Roadside.PoleSign(plot, "TAXI", 5, 2.2f, Palette.Yellow, Palette.Charcoal);
        }

        // Five bays result, at x 140.8, 144.4, 148, 151.6 and 155.2. The taxis below repeat three
        // of these numbers by hand and leave 148 and 155.2 free, so a change of spacing has to be
        // made in both places.
        foreach (var x in Spacing.Across(18, 3.6f)) plot.Bay(148 + x, -103, 0, Palette.Yellow);
        foreach (var x in (float[])[140.8f, 144.4f, 151.6f]) plot.Parked(x, -103, 0, JobVehicles.Taxi);
        plot.Parked(188, -97.5f, 90);

        using (plot.Put(Groups.City, 184, -95))
        {
            Roadside.Canopy(plot, "SUNNY FUEL", 20, 11, Palette.Red, Palette.White);
            Roadside.FuelPump(plot, -4);
            Roadside.FuelPump(plot, 4);
        }

        using (plot.Put(Groups.City, 183, -112)) Roadside.Pavilion(plot, "24H", 16, 8, Palette.White, Palette.Red);
        plot.Terrace(new(171, -140.5f), new(135.5f, -140.5f), 2, Walls.Left);
        plot.Grove(182, -126, 7, 4, TreeKind.Palm);
        plot.Grove(197, -113, 1.5f, 1, TreeKind.Oak);
    }
}
