/*
 * Sets up three industrial yards, each with a lot, one or more warehouses, fences and loose goods.
 * The method for a yard first places the large pieces in town coordinates, then opens a Put scope
 * and scatters the small ones relative to it. Clutter is shared with the harbour. The bays for the
 * worker's lorry and the depot come from TownPlaces.
 */
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The worker's yard and the cannery by the harbour, and the depot across the island.</summary>
internal static class Works
{
    public static void Build(Plot plot)
    {
        WorkersYard(plot);
        Cannery(plot);
        Depot(plot);
    }

    private static void WorkersYard(Plot plot)
    {
        plot.Lot(168, -37, Grounds.Yard);
        new Warehouse("BOXWELL", 55, 22, 9, Palette.Cream, Palette.Orange).Build(plot, 168, -22, 180);
        plot.Fence(FenceKind.Wall, new(136, -33), new(136, -65), new(143, -65));
        plot.Fence(FenceKind.Wall, new(200, -33), new(200, -65), new(184, -65));
        plot.Forecourt(173, -51, 20, 28.5f);
        plot.Pave(156, -43, 11, 10, Palette.Teal.Lighter(0.45f));
        var lorry = TownPlaces.Worker.Car;
        plot.Bay(lorry.Position.X, lorry.Position.Z, lorry.Yaw, Palette.Yellow, 4.6f, 11);

        using var _ = plot.Put(Groups.Industrial, 168, -48);
        plot.Containers(28, -6, 2);
        plot.Containers(25, -6, 1);
        plot.Forklift(18, 6, 230);
        plot.Skip(29, 9, 90);
        // One hatched patch for each 11 of the warehouse's 55. The front is at z -22 - 11 = -33,
        // and local 13.4 is -34.6 in the town, so the patches lie just before it. The depot
        // repeats the pattern with a width of 44.
        foreach (var x in Spacing.Across(55, 11)) plot.Hatching(x + 1, 13.4f, 5.4f, 2.2f);
        foreach (var z in Spacing.Across(13, 6.5f)) plot.Rack(-23, z + 3, 90);
        foreach (var z in Spacing.Across(15, 5)) plot.Prop(PropKind.Cone, 15.8f, z - 4);
        plot.Rack(24, 6, 90);
        plot.Pallet(-16, 13.5f);
        plot.Pallet(-19.5f, -4, 70);
        plot.Pallet(17, 13.5f);
        foreach (var z in Spacing.Across(18, 3.6f)) plot.Pallet(-29, z + 2, 90);
        Clutter(plot, -20, 11);
        Clutter(plot, 19, -12);
        plot.Prop(PropKind.LampPost, -26, -14, 45);
    }

    private static void Cannery(Plot plot)
    {
        plot.Lot(168, 37, Grounds.Yard);
        new Warehouse("CANNERY", 33, 30, 12, Palette.Brick.Lighter(0.08f), Palette.Navy).Build(plot, 154, 30, 180);
        new Warehouse("ICE", 22, 15, 7.5f, Palette.Sky, Palette.Blue).Build(plot, 148, 57, 0);
        plot.Fence(FenceKind.Sheet, new(176, 10), new(200, 10), new(200, 65), new(172, 65));
        foreach (var z in Spacing.Across(48, 16))
        {
            using var _ = plot.Put(Groups.Industrial, 190, 37 + z, -90);
            // The tanks stand at z 21, 37 and 53, and the middle one is 13 high where the others
            // are 9.
            Docks.Tank(plot, 6, z == 0 ? 13 : 9);
            // The quarter turn points the pipe towards lower x. At z 21 and 37 it ends at x 170,
            // half a unit inside the cannery wall at 170.5. The tank at 53 lies beyond that
            // building, so its pipe stops at 181.
            plot.Near.Rod(new(0, 6.5f, 5), new(0, 6.5f, z > 0 ? 9 : 20), 0.35f, Palette.Gold, 6);
            Clutter(plot, 4, 10);
        }

        using (plot.Put(Groups.Industrial, 166, 52)) Docks.Smokestack(plot, 36);
        using (plot.Put(Groups.Industrial, 174, 57)) Docks.Smokestack(plot, 30);
    }

    private static void Depot(Plot plot)
    {
        plot.Lot(-168, 112, Grounds.Yard);
        new Warehouse("DEPOT", 44, 20, 10, Palette.White.Darker(0.06f), Palette.Blue).Build(plot, -164, 121, 180);
        plot.Fence(FenceKind.Sheet, new(-200, 112), new(-200, 85), new(-176, 85));
        plot.Fence(FenceKind.Sheet, new(-152, 85), new(-136, 85), new(-136, 112));
        plot.Bay(TownPlaces.Depot.Position.X, TownPlaces.Depot.Position.Z, 0, Palette.Yellow, 6, 14);
        using (plot.Put(Groups.Industrial, -150, 87, 90))
        {
            Roadside.PoleSign(plot, "DEPOT", 6, 2.2f, Palette.Blue, Palette.White);
        }

        using var _ = plot.Put(Groups.Industrial, -164, 98);
        // Positions below 1 get a pile of two, so the first two stand double and the last one
        // single.
        foreach (var x in Spacing.Across(9, 3)) plot.Containers(x - 29, -3, x < 1 ? 2 : 1);
        foreach (var z in Spacing.Across(16, 4)) plot.Pallet(24, z, 90);
        plot.Forklift(16, 6, 120);
        plot.Forecourt(0, -0.5f, 17, 25.5f);
        plot.Rack(20, -8, 90);
        // The warehouse front is at z 121 - 10 = 111 and these lie at 98 + 11.4 = 109.4, the same
        // 1.6 in front as in the worker's yard.
        foreach (var x in Spacing.Across(44, 11)) plot.Hatching(x + 1, 11.4f, 5.4f, 2.2f);
        plot.Parked(-12, 7.5f, 180, JobVehicles.Truck);
        plot.Parked(-20, 1, 170);
        Clutter(plot, -18, 9);
        Clutter(plot, 4, 37);
        plot.Prop(PropKind.LampPost, -14, -11, 45);
    }

    /// <summary>A few loose crates and barrels.</summary>
    public static void Clutter(Plot plot, float x, float z)
    {
        // Opens no scope of its own, so x and z are read in the caller's frame. The pieces spread
        // about 1 to the side and 1.4 back from that point; leave that much room.
        plot.Prop(PropKind.Barrel, x, z);
        plot.Prop(plot.Pick(PropKind.Barrel, PropKind.Cone), x + 1, z + 0.4f);
        plot.Prop(PropKind.Crate, x - 0.3f, z - 1.4f, plot.Between(0, 90));
    }
}
