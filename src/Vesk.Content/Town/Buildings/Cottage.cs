/*
 * Fills a stretch of street with family homes. Cottages divides the line between two points into
 * equal plots, opens a frame for each and calls House and then Garden in it. In that frame X runs
 * along the street and the plot stretches towards -Z. House and Garden share no data except the
 * side picked for the garage, so the offsets 2 and 4.6, times that side, must match in both for
 * the path to meet the door and the drive to meet the garage.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>A family house in its garden. The origin is the middle of the garden's edge on the street.</summary>
internal static class Cottage
{
    /// <summary>
    /// The depth between the street and the house front; the path's paving stops at the same value.
    /// </summary>
    private const float FrontGarden = 5;
    private const float HouseDepth = 8;

    private static readonly Color[] Sidings =
    [
        Palette.Cream, Palette.Sky.Lighter(0.15f), Palette.Coral.Lighter(0.15f), Palette.White, Palette.Mint,
        Palette.Yellow.Lighter(0.35f), Palette.Brick.Lighter(0.1f), Palette.Pink.Lighter(0.2f),
        Palette.Blue.Lighter(0.4f),
    ];

    /// <summary>
    /// Gardens side by side between two points of (x, z), on the right hand of whoever walks that way.
    /// </summary>
    public static void Cottages(this Plot plot, Vector2 from, Vector2 to, float depth)
    {
        var (along, length) = ((to - from).Normalized, Vector2.Distance(from, to));
        var middles = Spacing.Across(length, 16.5f);
        foreach (var middle in middles)
        {
            // Offsets are counted from the middle of the stretch, which is why they are added to
            // the midpoint and not to its start.
            var at = (from + to) / 2 + along * middle;
            // The angle turns local X onto the walking direction: walking towards +X gives 0, and
            // walking towards +Z gives -90.
            using var _ = plot.Put(Groups.City, at.X, at.Y, MathF.Atan2(-along.Y, along.X) * Scalar.ToDegrees);
            // The true width is the length shared out, so plots fill the stretch without a
            // remainder: 33 makes two of 16.5.
            var (width, side) = (length / middles.Length, plot.Pick(-1, 1));
            House(plot, side);
            // Comparing for equality works here because both values come from the same array
            // without further arithmetic.
            Garden(plot, width, depth, side, isLast: middle == middles[^1]);
        }
    }

    /// <param name="side">The sign of X on the garage's side.</param>
    private static void House(Plot plot, int side)
    {
        const float width = 9;
        var (wall, tiles, accent) = (
            plot.Deal(Sidings), plot.Deal(Roofs.Tiles),
            plot.Pick(Palette.Red, Palette.Navy, Palette.Pine, Palette.Teal));
        // Listing 2 twice favours houses with an upper floor.
        var floors = plot.Pick(1, 2, 2);
        // One floor gives a wall height of 3.5 and two give 6.3. A null shutter colour means that
        // the windows have none.
        var (height, style) =
            (0.7f + 2.8f * floors, new WindowStyle(Palette.White, 1.15f, 1.35f, plot.Chance(0.6f) ? accent : null));
        // With the garage on +X the house covers -6.5 to 2.5, and the garage begins at 2.5, so
        // their walls meet.
        using (plot.At(new Vector3(-side * 2, 0, -FrontGarden - HouseDepth / 2)))
        {
            plot.Building(Vector3.Zero, new(width, height, HouseDepth), wall);
            plot.Near.Block(Vector3.Zero, new(width + 0.14f, 0.5f, HouseDepth + 0.14f), Palette.Stone);
            plot.OnWalls(width, HouseDepth, Walls.All, length =>
            {
                // Siding lines lie only 0.008 out, behind the shutters, trim and glass of the
                // windows, which cover them.
                for (var y = 0.9f; y < height; y += 0.55f)
                {
                    plot.Near.Panel(new(0, y, 0.008f), length, 0.05f, wall.Darker(0.16f));
                }
            });
            plot.OnWalls(
                width, HouseDepth, Walls.All & ~Walls.Front,
                length => plot.PlainWindows(length, 2, floors, 2.8f, Palette.White));
            plot.OnWalls(width, HouseDepth, Walls.Front, _ => Front(plot, floors, style, accent, tiles));

            // 0 is a gable with its slope to the street, 1 a gable turned to face the street, and
            // 2 a hip roof. The repeated 0 makes the first more likely.
            var shape = plot.Pick(0, 0, 1, 2);
            using (plot.At(Vector3.Zero, shape == 1 ? 90 : 0))
            {
                // For the turned gable, width and depth are swapped along with the quarter turn,
                // so that the roof still covers the house.
                if (shape == 2) plot.HipRoof(height, width, HouseDepth, 2.8f, 4.5f, tiles);
                else plot.GableRoof(
                    height, shape == 1 ? HouseDepth : width, shape == 1 ? width : HouseDepth, 3.2f, tiles, wall);
            }

            // The extras follow the shape: a dormer needs the slope that faces the street, and the
            // small window needs the gable wall there.
            if (shape == 0) plot.Dormer(new(0, height + 0.7f, 3.1f), Palette.White, tiles);
            if (shape == 1)
            {
                plot.OnWalls(
                    width, HouseDepth, Walls.Front, _ => plot.Window(0, height + 1.1f, new(Palette.White, 0.9f, 0.9f)));
            }

            plot.Chimney(side * 2.4f, height + 0.8f, -1.4f, 2.9f);
        }

        // The house's frame has closed, so this is measured from the plot again. The garage front
        // comes to -6.5, where the drive ends.
        using var garage = plot.At(new Vector3(side * 4.6f, 0, -FrontGarden - 4.5f));
        plot.Building(Vector3.Zero, new(4.2f, 3, 6), wall);
        plot.HipRoof(3, 4.2f, 6, 1.3f, 2.4f, tiles, eaves: 0.3f);
        plot.OnWalls(4.2f, 6, Walls.Front, _ => plot.RollerDoor(0, 2.9f, 2.2f, accent.Lighter(0.45f)));
    }

    private static void Front(Plot plot, int floors, WindowStyle style, Color door, Color tiles)
    {
        plot.Door(0, door, Palette.White);
        // The lambda draws the post on one side, and Mirrored supplies the other.
        plot.Near.ExtrudeFront([new(-1.5f, 2.7f), new(0, 3.45f), new(1.5f, 2.7f)], 0, 1.5f, tiles)
            .Triangle(new(1.15f, 2.76f, 1.52f), new(0, 3.3f, 1.52f), new(-1.15f, 2.76f, 1.52f), Palette.White)
            .Mirrored(() => plot.Near.Block(new(1.2f, 0, 1.3f), new(0.16f, 2.7f, 0.16f), Palette.White));
        foreach (var x in Spacing.Across(8.7f, 2.9f))
        {
            // Upper windows sit at 4.8, above the 3.5 wall of a single-storey house, so they are
            // skipped there.
            if (floors > 1) plot.Window(x, 4.8f, style);
            // The middle place on the ground floor belongs to the door, though it may still have a
            // window above.
            if (MathF.Abs(x) < 1) continue;

            plot.Window(x, 1.95f, style);
            if (plot.Chance(0.6f)) plot.Flowers(x, 0.7f, 2.4f, 0.9f);
            else plot.Bush(x, 0.9f, 1.1f);
        }
    }

    private static void Garden(Plot plot, float width, float depth, int side, bool isLast)
    {
        var (edge, fence) =
            (width / 2 - 0.5f, plot.Pick(FenceKind.Picket, FenceKind.Picket, FenceKind.Hedge, FenceKind.Wall));
        // Lawn, path and drive lie at slightly different heights, 0.012 and 0.03, so that the
        // paving shows over the grass.
        plot.Mesh.Tile(
            new(0, 0.012f, -depth / 2), width, depth, Color.Blend(Palette.Grass, Palette.Leaf, plot.Between(0, 0.4f)))
            .Tile(new(side * 4.6f, 0.03f, -3.25f), 3.4f, 6.5f, Palette.Stone);
        if (plot.Chance(0.35f)) plot.Parked(side * 4.6f, -3.5f, plot.Pick(0, 180));
        for (var z = 0.6f; z < FrontGarden; z += 0.95f)
        {
            plot.Near.Tile(new(-side * 2, 0.03f, -z), 1.2f, 0.75f, Palette.Cream);
        }

        // The two fences leave a gap from 1.1 to 2.9 around the path at 2, and the second stops at
        // 2.7, short of the drive. Multiplying by side mirrors the openings with the house.
        plot.Fence(fence, new(-side * edge, -0.5f), new(-side * 2.9f, -0.5f));
        plot.Fence(fence, new(-side * 1.1f, -0.5f), new(side * 2.7f, -0.5f));
        // Each garden plants the hedge on its -X edge only, so neighbours share one. The last
        // garden closes the row on the other edge.
        plot.Fence(FenceKind.Hedge, new(-edge, -1), new(-edge, -depth));
        if (isLast) plot.Fence(FenceKind.Hedge, new(edge, -1), new(edge, -depth));
        if (plot.Chance(0.5f))
        {
            plot.Tree(plot.Pick(TreeKind.Blossom, TreeKind.Maple, TreeKind.Poplar), -side * 5.6f, -2.2f, 0.62f);
        }

        plot.Bush(-side * 6.7f, -5.5f, 1.3f);
        plot.Meadow(-side * 5, -2.5f, 1.6f);

        // The middle of the back yard, 4.5 in from the rear edge: a depth of 30 puts it at -25.5.
        var yard = 4.5f - depth;
        plot.Tree(plot.Pick(TreeKind.Oak, TreeKind.Oak, TreeKind.Pine, TreeKind.Maple), side * 4.6f, yard - 1, 1.15f);
        using var _ = plot.At(new Vector3(-side * 2.5f, 0, yard));
        // A garden gets either a pool or a shed, since both would stand on the same spot; hence
        // the return.
        if (plot.Chance(0.5f))
        {
            plot.Mesh.Tile(new(0, 0.03f, 0), 6.6f, 4.4f, Palette.White)
                .Tile(new(0, 0.06f, 0), 5.4f, 3.2f, Palette.Teal.Lighter(0.3f).Shiny());
            plot.Parasol(0, 3, plot.Pick(Furniture.Canvas));
            return;
        }

        plot.Building(Vector3.Zero, new(3, 2.2f, 2.6f), Palette.Wood);
        plot.HipRoof(2.2f, 3, 2.6f, 0.9f, 1.5f, Palette.Pine, eaves: 0.25f);
    }
}
