/*
 * Places the pier, the fairground and the headland with its lighthouse and cottage. The three
 * parts do not depend on each other, so each can be moved by itself. Within a part, scopes nest: a
 * Put or At made inside another is relative to it, and the pier relies on this to carry its spans,
 * head and kiosk along with a single origin.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Content.Town.Buildings;

namespace Vesk.Content.Town.Districts;

/// <summary>The far end of the beach: the pier, the fairground and the lighthouse.</summary>
internal static class WestPoint
{
    public static void Build(Plot plot)
    {
        Pier(plot);
        Fairground(plot);
        Headland(plot);
    }

    private static void Pier(Plot plot)
    {
        using var _ = plot.Put(Groups.City, -126, -164.5f);
        foreach (var z in (float[])[0, -28, -56])
        {
            // Disposed at the end of each turn, also on continue, so the next z counts from the
            // pier's origin and not from the last span. Each deck runs 28 towards lower z, where
            // the next one begins.
            using var span = plot.Put(Groups.City, 0, z);
            Seaside.Decking(plot, 8, 28);
            // The first span stays free of furniture, as the entrance sign stands on it.
            if (z == 0) continue;

            plot.Prop(PropKind.Lantern, 3.2f, -22);
            plot.Prop(PropKind.Lantern, -3.2f, -22);
            plot.Prop(PropKind.Bench, 3.1f, -17, -90);
        }

        plot.Pillar(4.4f, -2, 6, Palette.White);
        plot.Pillar(-4.4f, -2, 6, Palette.White);
        plot.Sign("THE PIER", new(0, 6, -1.9f), 10, 1.8f, Palette.Coral, Palette.White);
        // The rail keeps 0.2 inside the decks: 3.8 on spans reaching 4, and 10.8 on a head
        // reaching 11. It widens at z -84.2, just past where the head begins.
        plot.Fence(
            FenceKind.Rail, new(3.8f, -38), new(3.8f, -84.2f), new(10.8f, -84.2f), new(10.8f, -103.8f),
            new(-10.8f, -103.8f), new(-10.8f, -84.2f), new(-3.8f, -84.2f), new(-3.8f, -38));

        using var head = plot.Put(Groups.City, 0, -84);
        Seaside.Decking(plot, 22, 20);
        plot.CafeTable(7, -5, Palette.Coral);
        plot.CafeTable(-7, -5, Palette.Coral);
        using var kiosk = plot.At(new Vector3(0, 0, -15));
        Roadside.Pavilion(plot, "CRAB SHACK", 13, 6, Palette.White, Palette.Teal);
    }

    private static void Fairground(Plot plot)
    {
        plot.Plaza(-163, -182, 46, 35, Palette.Coral.Lighter(0.45f));
        using (plot.Put(Groups.City, -172, -186, 60)) Rides.BigWheel(plot);

        using var _ = plot.Put(Groups.City, -152, -182);
        plot.Stall(0, 11, 180);
        plot.Stall(6, 11, 180);
        plot.Stall(3, -13, 0);
        plot.CafeTable(-4, -11, Palette.Gold);
        plot.Flag(10, -15, Palette.Red, 7);
        plot.Flag(10, 15, Palette.Blue, 7);
        // Strung between the two flags, so it shares their x and z.
        plot.Bunting(new(10, 5.6f, -15), new(10, 5.6f, 15));
    }

    private static void Headland(Plot plot)
    {
        using (plot.Put(Groups.City, -254, -192, 50)) Seaside.Lighthouse(plot);
        // The path is 74 long about its middle. Turned by 48 degrees, its far end lies 27.5 west
        // and 24.8 south of there, near (-251.5, -190.8), beside the lighthouse.
        using (plot.Put(Groups.Ground, -224, -166, 48)) plot.Pave(0, 0, 3, 74, Palette.Sand);
        plot.Grove(-215, -186, 9, 5, TreeKind.Palm);

        using var _ = plot.Put(Groups.City, -242, -198, 20);
        plot.Building(Vector3.Zero, new(8, 3.4f, 6), Palette.White);
        plot.GableRoof(3.4f, 8, 6, 2.4f, Palette.Red, Palette.White);
        plot.Chimney(2.4f, 4.4f, -0.8f, 2);
        // The front is masked out here and handled by the next call, since plain windows would
        // collide with the door.
        plot.OnWalls(8, 6, Walls.All & ~Walls.Front, length => plot.PlainWindows(length, 1.9f, 1, 0, Palette.Navy));
        plot.OnWalls(8, 6, Walls.Front, _ =>
        {
            plot.Door(0, Palette.Navy, Palette.Stone);
            foreach (var x in Spacing.Across(10, 5)) plot.Window(x, 1.9f, new(Palette.White, 1.1f, 1.3f, Palette.Navy));
            plot.Flowers(2.6f, 0.7f, 2.4f, 0.9f);
        });
        plot.Prop(PropKind.Bench, -15, 12, -90);
        plot.Prop(PropKind.Lantern, -2, 12);
        plot.Rock(-20, 0, 6, 1.6f);
        plot.Rock(9, 0, 0, 1.2f);
        plot.Meadow(6, 7, 3);
    }
}
