/*
 * Shapes a crane, a hangar, a seaplane, a tank and a smokestack, each from its own method that
 * needs nothing from the others. What is seen is drawn through the mesh builders, while several
 * methods add much simpler boxes or hulls to collide with. The two are separate, so a change to a
 * drawn size usually needs the matching change in the solids. Symmetrical parts are given for one
 * side only and repeated by Mirrored.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>The big things of harbour and works, each about the origin.</summary>
internal static class Docks
{
    /// <summary>A gantry whose boom reaches out over +Z.</summary>
    public static void Crane(Plot plot, Color colour)
    {
        const float deck = 24;
        var mesh = plot.Mesh;
        // The corners fall at 6.5 and 8.5 either side of the origin, and the beams below use the
        // same numbers. Only the lowest 4 units of each leg are made solid.
        foreach (var foot in Outline.Level(Outline.Rectangle(13, 17), 0))
        {
            plot.Solid(foot, new(3.4f, 4, 1.6f));
            mesh.Block(foot, new(3.6f, 1.3f, 1.5f), Palette.Charcoal, new(2.2f, 1.5f))
                .Block(foot, new(1.1f, deck, 1.1f), colour);
        }

        // Only the +X half is listed here. Parts that cross the middle come after it, because
        // mirroring would draw them twice in the same place.
        mesh.Mirrored(() => mesh
            .Box(new(6.5f, 10, 0), new(0.9f, 1.1f, 17), colour)
            .Box(new(6.5f, deck, 0), new(1.2f, 1.3f, 18.2f), colour)
            .Rod(new(6.5f, 10, -8.5f), new(6.5f, deck, 0), 0.4f, colour)
            .Rod(new(6.5f, 10, 8.5f), new(6.5f, deck, 0), 0.4f, colour)
            .Box(new(1.6f, deck + 1.3f, 9), new(0.9f, 1.5f, 54), Palette.White)
            .Rod(new(6.5f, deck, 8.5f), new(0.5f, deck + 14, 6), 0.45f, colour)
            .Rod(new(0.5f, deck + 14, 6), new(1.6f, deck + 2, 32), 0.16f, Palette.White, 3)
            .Rod(new(0.5f, deck + 14, 6), new(1.6f, deck + 2, -17), 0.22f, colour, 3)
            .Rod(new(1.2f, deck, 17), new(3, 16.2f, 17), 0.07f, Palette.Charcoal, 3));
        mesh.Box(new(0, deck, 8.5f), new(13, 1.5f, 1.15f), colour)
            .Box(new(0, deck, -8.5f), new(13, 1.5f, 1.15f), colour)
            .Box(new(0, deck + 3.8f, -11), new(6.5f, 3.6f, 9), Palette.White)
            .Box(new(0, deck - 0.8f, 13), new(2.6f, 2.6f, 3), colour)
            .Box(new(0, deck - 0.9f, 13.2f), new(2.66f, 1.1f, 2.8f), Palette.Glass.Shiny())
            .Box(new(0, 16.1f, 17), new(8.6f, 0.4f, 2.2f), Palette.Yellow);
        // The container hangs in the boom's frame at Z 17, under the yellow spreader at 16.1 where
        // the cables end.
        using var _ = plot.At(new Vector3(0, 0, 17), 90);
        plot.Containers(0, 0, 1, y: 13.2f);
    }

    /// <summary>A barrel roof, open at the front.</summary>
    public static void Hangar(Plot plot)
    {
        const float half = 15;
        const float wall = 5;
        // Eleven points: a foot, nine along the curve in steps of 22.5 degrees, and the other
        // foot. With no inset the curve starts at (-15, 5), peaks at (0, 13) and ends at (15, 5).
        // A positive inset shrinks the outline and a negative one swells it.
        Vector2[] Arch(float inset) =>
        [
            new(inset - half, 0),
            .. Enumerable.Range(0, 9).Select(i => new Vector2(
                -(half - inset) * MathF.Cos(i * MathF.PI / 8), wall + (8 - inset) * MathF.Sin(i * MathF.PI / 8))),
            new(half - inset, 0),
        ];

        var (outer, inner) = (Arch(0), Arch(0.6f));
        // Running out along the outer arch and back along the inner one gives a single closed
        // outline 0.6 thick that is open at the floor. Without the reversal the outline would
        // cross itself.
        Vector2[] shell = [.. outer, .. Enumerable.Reverse(inner)];
        var sheet = Color.Blend(Palette.Mint, Palette.Slate, 0.3f);
        // The second extrusion closes the back. The third drops the two lowest points at each end,
        // so it fills only the top of the front, down to about 7.8, and leaves the doorway open.
        plot.Mesh.ExtrudeFront(shell, -half, half, sheet)
            .ExtrudeFront(inner, 0.1f - half, 0.5f - half, Palette.Cream)
            .ExtrudeFront(inner[2..^2], half - 0.6f, half - 0.2f, Palette.Cream);
        foreach (var z in Spacing.Across(2 * half + 4.4f, 5))
        {
            // The negative inset lifts the ribs 0.2 clear of the shell, so they stand out from it.
            plot.Mesh.Loft(
                [Outline.Upright(Arch(-0.2f), z - 0.3f), Outline.Upright(Arch(-0.2f), z + 0.3f)], Palette.White,
                capped: false);
            // Ribs within a unit of either end, or beyond it, get no beam or lamp.
            if (MathF.Abs(z) < half - 1)
            {
                plot.Near.Box(new(0, 9.5f, z), new(22, 0.3f, 0.3f), Palette.Orange)
                    .Box(new(0, 9.25f, z), new(9, 0.2f, 0.4f), Palette.Cream.Glowing());
            }
        }

        // Boxes stand in for the curve: one for the back wall, one slab from 8 to 11 for the roof,
        // and the sides further down.
        plot.Solid(new(0, 0, 0.3f - half), new(2 * half, 12, 0.6f));
        plot.Solid(new(0, 8, 0), new(2 * half - 4, 3, 2 * half));
        plot.Footprint(Vector3.Zero, 2 * half, 2 * half);
        plot.Sign("HANGAR 7", new(0, 9.7f, half), 13, 2.4f, Palette.Navy, Palette.White);
        // A depth of 0 puts both side frames at the middle of the hangar, 14.7 out, so a wall 0.6
        // thick covers 14.4 to 15. The length passed in would be 0, so it is ignored and the real
        // one used.
        plot.OnWalls(
            2 * half - 0.6f, 0, Walls.Left | Walls.Right, _ => plot.Solid(Vector3.Zero, new(2 * half, 8, 0.6f)));
        foreach (var x in Spacing.Across(46, 23))
        {
            // These are the opened door leaves, standing just before the front and leaving its
            // middle free.
            plot.Building(new(x, 0, half + 0.3f), new(6, 8, 0.4f), Palette.Orange);
        }
    }

    public static void Seaplane(Plot plot)
    {
        var mesh = plot.Mesh;
        // One cross-section of the fuselage: its place along Z, the height of its centre, and its
        // size.
        Vector3[] Rib(float z, float y, float width, float height) =>
            Outline.Upright(Outline.Rounded(width, height, 0.3f * width), z, y);

        // One box takes in the hull and floats. The wings span 13 but are not made solid, so
        // things pass under and through them.
        plot.Solid(Vector3.Zero, new(3.4f, 3, 8));
        // Ribs run from tail to nose. Band 2 lies between the third and fourth ribs, where the top
        // drops from 3.2 to 2.6, and its sides below 2 or above 5 become the windscreen. Adding a
        // rib before it would shift that number.
        mesh.Loft(
            [
                Rib(-5.5f, 2.7f, 0.2f, 0.5f), Rib(-1, 2.35f, 1.4f, 1.7f), Rib(1.4f, 2.35f, 1.4f, 1.7f),
                Rib(2.2f, 2.05f, 1.3f, 1.1f), Rib(3.6f, 2.1f, 0.9f, 0.9f),
            ],
                Palette.Yellow, face: (band, side) =>
                    band == 2 && side is < 2 or > 5 ? Palette.Glass.Shiny() : Palette.Yellow.Shiny(0.4f))
            .Box(new(0, 3.3f, 0.4f), new(13, 0.22f, 1.9f), Palette.Red, 0.1f)
            .Box(new(0, 2.8f, -5), new(4, 0.12f, 1), Palette.Red)
            .ExtrudeSide(
                [new(-5.6f, 2.8f), new(-5.7f, 4.4f), new(-5, 4.4f), new(-3.9f, 2.8f)], -0.06f, 0.06f, Palette.Red)
            .Rod(new(-0.8f, 1.3f, 3.75f), new(0.8f, 2.9f, 3.75f), 0.11f, Palette.Charcoal)
            .Mirrored(() => mesh
                .Sphere(new(1.3f, 0.42f, 0.6f), new Vector3(0.45f, 0.42f, 3.4f), Palette.White, 6)
                .Rod(new(1.3f, 0.6f, 1.8f), new(0.5f, 1.7f, 1.5f), 0.07f, Palette.Slate)
                .Rod(new(1.3f, 0.6f, -0.8f), new(0.5f, 1.7f, -0.6f), 0.07f, Palette.Slate)
                .Rod(new(0.7f, 1.8f, 0.5f), new(3.8f, 3.25f, 0.5f), 0.06f, Palette.Slate));
    }

    public static void Tank(Plot plot, float radius, float height)
    {
        // The solid has eight sides against fourteen drawn, and stops at the wall's top, leaving
        // out the shallow cone.
        plot.Hull(
            [.. Outline.Level(Outline.Circle(radius, 8), 0), .. Outline.Level(Outline.Circle(radius, 8), height)]);
        // The cone adds a quarter of the radius, so a tank of radius 8 and height 10 is 12 tall in
        // all.
        plot.Mesh.Lathe(
            Vector3.Zero, [new(radius, 0), new(radius, height), new(0, height + radius / 4)], 14, Palette.White)
            .Lathe(
                Vector3.Zero, [new(radius + 0.06f, 0.62f * height), new(radius + 0.06f, 0.8f * height)], 14,
                Palette.Teal);
        plot.Near.Prism(Vector3.Zero, radius + 0.3f, 0.5f, 14, Palette.Concrete);
        // The rungs lie 0.1 out, past the coloured band at 0.06, so the band does not cover them.
        for (var y = 0.8f; y < height; y += 0.5f) plot.Near.Panel(new(0, y, radius + 0.1f), 0.8f, 0.1f, Palette.Slate);
    }

    /// <summary>
    /// The height includes the three bands and the 4 of the base, so it has to exceed 10 or the
    /// shaft would have no length.
    /// </summary>
    public static void Smokestack(Plot plot, float height)
    {
        plot.Building(Vector3.Zero, new(4.4f, 4, 4.4f), Palette.Brick);
        plot.Mesh.Lathe(Vector3.Zero, [new(1.9f, 4), new(1.3f, height - 6)], 8, Palette.Brick);
        for (var band = 0; band < 3; band++)
        {
            // The bands fill the last 6 units, 2 each: at a height of 30 they start at 24, 26 and
            // 28.
            plot.Mesh.Prism(new(0, height - 6 + 2 * band, 0), 1.3f, 2, 8, band == 1 ? Palette.Red : Palette.White);
        }
    }
}
