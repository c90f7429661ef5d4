/*
 * Lays out the cargo quay, its gate and the marina as one fixed run of placements on a Plot. Build
 * thinks in town coordinates and opens a scope with Put for each cluster; what is placed inside is
 * given relative to that spot and turns with it, until the scope is disposed. The helpers pave the
 * ground, pile containers and moor boats in the same way. Loading bays take their positions from
 * TownPlaces, so they follow any change made there.
 */
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The quay with its containers, cranes and hangar, and the marina south of it.</summary>
internal static class Harbour
{
    public static void Build(Plot plot)
    {
        Surface(plot);
        // The fence line at x 220.2 breaks from z 13 to -16 and from -48 to -68 to leave ways in.
        // The harbour sign stands at the first break, so move the two together.
        plot.Fence(FenceKind.Sheet, new(238, 111), new(220.2f, 111), new(220.2f, 13));
        plot.Fence(FenceKind.Railing, new(220.2f, -16), new(220.2f, -48));
        plot.Fence(FenceKind.Railing, new(220.2f, -68), new(220.2f, -111));
        using (plot.Put(Groups.Industrial, 221, 1.5f, -90))
        {
            foreach (var x in Spacing.Across(44, 22)) plot.Building(new(x, 0, 0), new(1, 9, 1), Palette.Navy);
            plot.DoubleSign("VESK HARBOUR", new(0, 8, 0), 22, 2.4f, Palette.Navy, Palette.White);
        }

        // The half turn flips both axes for the contents: pallets at local x 11.5 land at 243 -
        // 11.5 = 231.5 in the town.
        using (plot.Put(Groups.Hangar, 243, 93, 180))
        {
            Docks.Hangar(plot);
            foreach (var z in Spacing.Across(20, 4)) plot.Pallet(11.5f, z, 90);
            plot.Forklift(-9, 9, 30);
            using (plot.At(new Vector3(0, 0, -7), 12)) Docks.Seaplane(plot);
            plot.Containers(-11.5f, -7, 2);
            Works.Clutter(plot, 8, 11);
        }

        foreach (var z in Spacing.Across(40, 10))
        {
            Stack(plot, 235, 42 + z, 4, yaw: 0);
            Stack(plot, 252, 42 + z, 4, yaw: 0);
        }

        Stack(plot, 268, -26, 4, yaw: 90);
        Stack(plot, 279, -26, 4, yaw: 90);
        Stack(plot, 275, 98, 5, yaw: 90);
        using (plot.Put(Groups.Industrial, 238, 10))
        {
            plot.Pallet(-8, 0, 10);
            plot.Pallet(-4.5f, 1);
            plot.Skip(14, 0, 0);
            Works.Clutter(plot, 17, 1);
        }

        using (plot.Put(Groups.Industrial, 287, 20, 90)) Docks.Crane(plot, Palette.Red);
        using (plot.Put(Groups.Industrial, 287, 62, 90)) Docks.Crane(plot, Palette.Gold);
        using (plot.Put(Groups.Industrial, 310, 38, 0, Coast.Waterline)) plot.Freighter("MARIGOLD");
        new Warehouse("CUSTOMS", 22, 14, 7.5f, Palette.Mint, Palette.Pine).Build(plot, 237, -32, 0);
        plot.Parked(251, -22, 0, JobVehicles.Truck);
        plot.Parked(226, -88, 0);
        plot.Parked(226, -98, 180);
        Marina(plot);
    }

    private static void Surface(Plot plot)
    {
        plot.Forecourt(240.75f, 0, 41.5f, 11, layer: 2);
        plot.Forecourt(267, 40, 11, 91, layer: 2);
        // These strips lie 8.5 either side of x 287, the line on which Build sets both cranes, so
        // they have to move with them.
        foreach (var x in (float[])[278.5f, 295.5f]) plot.Pave(x, 40, 0.5f, 110, Palette.Charcoal, layer: 2);
        plot.Hatching(243, 75.5f, 17, 2.4f);
        plot.Hatching(243.5f, 19, 28, 2);
        plot.Pave(299.4f, 36, 1.2f, 152, Palette.Yellow, layer: 2);
        foreach (var load in TownPlaces.HarbourLoads)
        {
            plot.Bay(load.Position.X, load.Position.Z, load.Yaw, Palette.Yellow, 5, 12);
        }

        foreach (var z in Spacing.Across(144, 12))
        {
            using var _ = plot.Put(Groups.Industrial, 298.2f, 36 + z);
            plot.Near.Lathe(
                Vector3.Zero, [new(0.35f, 0), new(0.25f, 0.5f), new(0.42f, 0.65f), new(0, 0.8f)], 6, Palette.Charcoal);
        }

        foreach (var z in (float[])[-14, 14, 42, 70])
        {
            using var _ = plot.Put(Groups.Industrial, 260, z);
            plot.Prop(PropKind.LampPost, 0, 0, 90);
            plot.Pallet(27, -8, plot.Between(0, 90));
            plot.Pallet(23, -7, 90);
            // Of the four z values 14 and 42 pass, so the groups at either end get no forklift.
            if (z is > 0 and < 50) plot.Forklift(20, -12, plot.Between(0, 360));
            Works.Clutter(plot, 15, 0);
        }
    }

    /// <summary>
    /// Each row is 2.8 wide, so four rows claim a footprint 11.2 across and one container long.
    /// Listing 2 twice favours piles of two. Lettering goes to the two outer rows; the exact float
    /// comparison works because row is read from the same list.
    /// </summary>
    private static void Stack(Plot plot, float x, float z, int rows, float yaw)
    {
        using var _ = plot.Put(Groups.Industrial, x, z, yaw);
        plot.Footprint(Vector3.Zero, rows * 2.8f, Cargo.ContainerSize.Z);
        var across = Spacing.Across(rows * 2.8f, 2.8f);
        foreach (var row in across)
        {
            plot.Containers(row, 0, plot.Pick(1, 2, 2, 3), lettered: row == across[0] || row == across[^1]);
        }
    }

    private static void Marina(Plot plot)
    {
        plot.Plaza(255, -76, 14, 72, Palette.Cream);
        plot.Terrace(new(246, -72), new(246, -108), 1, Walls.Left | Walls.Right);
        foreach (var z in (float[])[-56, -76, -96])
        {
            // At yaw 90 the deck runs towards lower x: 31 back from 293 ends at 262, the plaza's
            // east edge (255 + 7).
            using (plot.Put(Groups.City, 293, z, 90)) Seaside.Decking(plot, 3.4f, 31);
            foreach (var x in (float[])[270, 284])
            {
                using var boat = plot.Put(Groups.City, x, z - 4.5f, plot.Between(85, 95), Coast.Waterline);
                if (plot.Chance(0.6f)) plot.SailingBoat();
                else plot.Trawler();
            }

            using var _ = plot.Put(Groups.City, 257, z - 9);
            plot.Prop(PropKind.Lantern, 3.5f, 0);
            plot.Prop(PropKind.Bench, 3.2f, 3, 90);
            plot.CafeTable(-5, 0, Palette.Navy);
        }
    }
}
