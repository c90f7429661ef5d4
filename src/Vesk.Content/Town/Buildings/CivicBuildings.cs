/*
 * Assembles a hospital, a police station and a clock hall from a few shared pieces. Hospital and
 * PoliceStation both raise their blocks with Ward and hang their entrances with Porch, while
 * ClockHall puts its hall and tower together directly. Work inside OnWalls uses the frame of one
 * wall, with +Z pointing outwards, so Porch has to be called from there. Heights of signs, slabs
 * and roof marks are plain numbers that must agree with Ward's storeys.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>The town's public landmarks, each centred on the origin.</summary>
internal static class CivicBuildings
{
    public static void Hospital(Plot plot)
    {
        // Seven storeys give a height of 25.3, so the landing disc at 25.6 and the letter at 26.2
        // have to move if the floor count does.
        Ward(plot, 22, 20, 7, Palette.White, Palette.Red);
        plot.Mesh.Prism(new(0, 25.6f, 0), 8, 0.5f, 12, Palette.Slate);
        // Turning by -90 degrees about X lays the letter on its back, so it is read from above. It
        // lies 0.1 over the disc's top at 26.1.
        using (plot.Mesh.At(new Vector3(0, 26.2f, 0), Quaternion.FromEuler(-90, 0, 0)))
        {
            plot.Mesh.Text("H", Vector3.Zero, 7, Palette.Yellow);
        }

        plot.OnWalls(22, 20, Walls.Front, _ =>
        {
            // The slab starts at 4.6, just over the porch roof, and ends at 27, above the main
            // roof. The two bars of the cross differ by 0.02 in depth, so they do not share a
            // plane where they overlap.
            plot.Mesh.Block(new(0, 4.6f, 0.2f), new(6.4f, 22.4f, 1), Palette.Teal)
                .Panel(new(0, 22.5f, 0.78f), 4.4f, 1.4f, Palette.White.LitAtNight())
                .Panel(new(0, 22.5f, 0.8f), 1.4f, 4.4f, Palette.White.LitAtNight());
            plot.Pane(new(0, 13, 0.76f), 3, 12, litShare: 1);
            // Held by the wall alone, so that a van can sweep under it from the plaza to the drop-off.
            Porch(plot, "HOSPITAL", 16, 5, Palette.Red, pillars: false);
        });
        foreach (var x in Spacing.Across(78, 39))
        {
            // The frame is released at the end of each turn, so the second wing is placed from the
            // hospital's origin and not from the first wing.
            using var _ = plot.At(new Vector3(x, 0, -2));
            Ward(plot, 17, 16, x < 0 ? 3 : 4, Palette.Cream.Lighter(0.5f), Palette.Teal);
            // Only the wing on the -X side, the one with three floors, gets an entrance.
            if (x < 0) plot.OnWalls(17, 16, Walls.Front, _ => Porch(plot, "EMERGENCY", 10, 3, Palette.Red));
        }
    }

    public static void PoliceStation(Plot plot)
    {
        Ward(plot, 36, 18, 3, Palette.Sky.Lighter(0.45f), Palette.Navy);
        plot.OnWalls(36, 18, Walls.Front, _ =>
        {
            plot.Mesh.Block(new(0, 4.6f, 0), new(9, 10.4f, 1.6f), Palette.Navy);
            Porch(plot, "POLICE", 13, 4, Palette.Blue);
            // Ten points on a circle are pulled in to 1.1 or pushed out to 2.6 by turns, which
            // makes a star of five points.
            Vector2[] star = [.. Outline.Circle(1, 10).Select((point, i) => point * (i % 2 == 0 ? 1.1f : 2.6f))];
            // The points lie 36 degrees apart, and the tilt is half of that.
            using var badge = plot.Mesh.At(new Vector3(0, 11, 0), Quaternion.FromEuler(0, 0, -18));
            // It starts at 0.8, the front face of the slab, which is 1.6 thick and centred on the
            // wall.
            plot.Mesh.ExtrudeFront(star, 0.8f, 1.1f, Palette.Gold.LitAtNight());
        });
        // The white sleeve is about 0.03 wider than the red mast at both its ends, so it shows as
        // a band. The two lamps stand at 15, on top of the slab over the entrance.
        plot.Mesh.Lathe(new(-12, 11, -3), [new(0.9f, 0), new(0.1f, 15)], 3, Palette.Red)
            .Lathe(new(-12, 11, -3), [new(0.66f, 5), new(0.4f, 10)], 3, Palette.White)
            .Block(new(2, 15, 9), new(1.6f, 0.8f, 0.9f), Palette.Blue.Glowing())
            .Block(new(-2, 15, 9), new(1.6f, 0.8f, 0.9f), Palette.Red.Glowing());
    }

    public static void ClockHall(Plot plot)
    {
        plot.Building(Vector3.Zero, new(11, 7, 18), Palette.Cream);
        // The roof is turned a quarter, so its width and depth are given swapped: 18 lies along
        // the hall's Z. The frame covers this statement alone, and the walls below are not turned.
        using (plot.At(Vector3.Zero, 90)) plot.GableRoof(7, 18, 11, 5, Palette.Brick, Palette.Cream);
        plot.OnWalls(11, 18, Walls.Left | Walls.Right, length =>
        {
            foreach (var x in Spacing.Across(length - 1, 4)) plot.Window(x, 3.8f, new(Palette.Stone, 1.4f, 3.6f));
        });

        // The tower's back lies at 7.3 and the hall's front at 9, so the two overlap and leave no
        // gap.
        using var _ = plot.At(new Vector3(0, 0, 10));
        plot.Building(Vector3.Zero, new(5.4f, 20, 5.4f), Palette.Cream);
        plot.HipRoof(20, 5.4f, 5.4f, 9, 4, Palette.Teal.Darker(0.15f));
        plot.OnWalls(5.4f, 5.4f, Walls.Front, _ => plot.Door(0, Palette.Bark, Palette.Stone, 2));
        plot.OnWalls(5.4f, 5.4f, Walls.All, _ =>
        {
            plot.Window(0, 9, new(Palette.Stone, 1, 3));
            // The face stands 0.15 out, with the hands in front of it at different depths so that
            // they can cross. They are fixed, and both run 0.1 past the centre.
            plot.Mesh.Rod(new(0, 16.8f, 0), new(0, 16.8f, 0.15f), 1.8f, Palette.White.LitAtNight(), 12)
                .Panel(new(0, 17.4f, 0.22f), 0.2f, 1.4f, Palette.Charcoal)
                .Panel(new(0.45f, 16.8f, 0.24f), 1.1f, 0.24f, Palette.Charcoal);
        });
    }

    /// <summary>A slab of offices with a coloured band under each row of windows.</summary>
    private static void Ward(Plot plot, float width, float depth, int floors, Color wall, Color band)
    {
        const float storey = 3.5f;
        // The 0.8 is wall above the top storey: three floors give 11.3.
        var height = floors * storey + 0.8f;
        plot.Building(Vector3.Zero, new(width, height, depth), wall);
        // Blocks of more than four floors get a bare roof, which keeps the hospital's landing disc
        // clear.
        plot.FlatRoof(height, width, depth, band, clutter: floors > 4 ? 0 : 3);
        plot.OnWalls(width, depth, Walls.All, length =>
        {
            plot.Mesh.Panel(new(0, 0.45f, 0.05f), length + 0.1f, 0.9f, band.Darker(0.2f));
            for (var floor = 0; floor < floors; floor++)
            {
                // The ground floor has the darker plinth instead, so bands start at the first
                // floor.
                if (floor > 0) plot.Mesh.Panel(new(0, floor * storey + 0.5f, 0.05f), length + 0.1f, 0.35f, band);
                foreach (var x in Spacing.Across(length - 1, 3.5f))
                {
                    plot.Window(x, floor * storey + 2.2f, new(Palette.White, 2.2f, 1.6f));
                }
            }
        });
    }

    private static void Porch(Plot plot, string name, float width, float reach, Color colour, bool pillars = true)
    {
        using (plot.At(new Vector3(0, 0, 0.15f))) plot.GlassFront(0, width - 3, 3.4f, colour);
        plot.Mesh.Box(new(0, 4.3f, reach / 2), new(width, 0.5f, reach), Palette.White);
        // A Box is placed by its centre but a Solid by its base, hence 4.05 against 4.3: both
        // cover 4.05 to 4.55.
        plot.Solid(new(0, 4.05f, reach / 2), new(width, 0.5f, reach), Layers.Canopies);
        plot.Sign(name, new(0, 5.3f, reach - 0.1f), width, width / 6.5f, colour, Palette.White);
        if (!pillars) return;

        // Pillars are 4.1 tall and end just inside the roof, whose underside is at 4.05.
        plot.Pillar(width / 2 - 0.5f, reach - 0.5f, 4.1f, Palette.White);
        plot.Pillar(0.5f - width / 2, reach - 0.5f, 4.1f, Palette.White);
    }
}
