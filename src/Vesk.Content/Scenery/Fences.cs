/*
 * Turns a path of ground points into fence pieces with colliders. Fence cuts each stretch into
 * pieces, puts the origin at a piece's middle with X along the path, and calls Piece, which adds
 * the collider and draws the chosen kind through Bar, Posts and Hedge. SizeOf gives the collider's
 * measures to both pieces and corner posts, so the two agree. What must be seen from afar goes
 * into plot.Mesh or plot.Far, the rest into plot.Near.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>
/// A new kind needs its own case in Piece, or it gets a collider with nothing to see; SizeOf falls
/// back on 1.1 by 0.3.
/// </summary>
public enum FenceKind
{
    Picket,
    Hedge,
    Railing,
    Rail,
    Wall,
    Sheet,
}

/// <summary>Whatever divides one piece of ground from the next.</summary>
public static class Fences
{
    /// <summary>
    /// Metres; a longer stretch is split into equal pieces.
    /// </summary>
    private const float LongestPiece = 30;

    /// <summary>A solid fence through points of (x, z).</summary>
    public static void Fence(this Plot plot, FenceKind kind, params ReadOnlySpan<Vector2> through)
    {
        // Starts at the second point, so a path of fewer than two points makes nothing. To close a
        // ring, the first point is repeated at the end.
        for (var i = 1; i < through.Length; i++)
        {
            var run = through[i] - through[i - 1];
            // A stretch of 70 gives 3 pieces of 23.3, with middles at 1/6, 1/2 and 5/6 of the way.
            // Two equal points give 0 pieces, and so no division by zero.
            var pieces = MathF.Ceiling(run.Length() / LongestPiece);
            for (var piece = 0; piece < pieces; piece++)
            {
                var middle = through[i - 1] + run * ((piece + 0.5f) / pieces);
                // The minus turns local +X along the stretch: a run towards +Z gives a yaw of -90.
                using var _ =
                    plot.Put(Groups.Fence, middle.X, middle.Y, float.RadiansToDegrees(MathF.Atan2(-run.Y, run.X)));
                Piece(plot, kind, run.Length() / pieces);
            }

            // Two boxes that meet leave a notch in the corner, in which whoever walks into it would be caught.
            if (i == through.Length - 1 && through[i] != through[0]) continue;

            using var corner = plot.Put(Groups.Fence, through[i].X, through[i].Y);
            plot.Post(Vector3.Zero, SizeOf(kind).Thickness / 2 + 0.02f, SizeOf(kind).Height);
        }
    }

    /// <summary>
    /// Hedge and Wall also draw with these numbers, so changing them changes the look as well as
    /// the collider.
    /// </summary>
    private static (float Height, float Thickness) SizeOf(FenceKind kind) => kind switch
    {
        FenceKind.Hedge => (1.2f, 0.9f),
        FenceKind.Wall => (0.85f, 0.5f),
        FenceKind.Sheet => (2.2f, 0.3f),
        _ => (1.1f, 0.3f),
    };

    /// <summary>
    /// Expects the origin at the middle of the piece, on the ground, with the fence running along
    /// X.
    /// </summary>
    private static void Piece(Plot plot, FenceKind kind, float length)
    {
        var (height, thickness) = SizeOf(kind);
        plot.Solid(Vector3.Zero, new(length, height, thickness), Layers.Props);

        switch (kind)
        {
            case FenceKind.Picket:
                // The rail goes into plot.Mesh and so is what remains of the fence from afar, once
                // pickets and posts are gone.
                Bar(plot.Mesh, 0.6f, length, 0.12f, Palette.White.Darker(0.08f), 0.02f);
                foreach (var x in Spacing.Across(length, 0.42f))
                {
                    plot.Near.Sheet(
                        [new(x + 0.11f, 0, 0), new(x + 0.11f, 1, 0), new(x - 0.11f, 0.9f, 0), new(x - 0.11f, 0, 0)],
                        Palette.White);
                }

                Posts(plot, length, 4, 0.16f, 1.15f, Palette.White);
                break;
            case FenceKind.Hedge:
                Hedge(plot, length, height, thickness);
                break;
            case FenceKind.Railing:
                Bar(plot.Mesh, 1, length, 0.08f, Palette.Charcoal, 0.02f);
                plot.Near.Block(Vector3.Zero, new(length, 0.25f, 0.3f), Palette.Stone);
                foreach (var x in Spacing.Across(length, 0.4f))
                {
                    plot.Near.Sheet(
                        [
                            new(x + 0.03f, 0.25f, 0), new(x + 0.03f, 1.25f, 0), new(x - 0.03f, 1.25f, 0),
                            new(x - 0.03f, 0.25f, 0),
                        ],
                        Palette.Charcoal);
                }

                Posts(plot, length, 6, 0.42f, 1.45f, Palette.Stone);
                break;
            case FenceKind.Rail:
                plot.Mesh.Block(new(0, 0.92f, 0), new(length, 0.12f, 0.2f), Palette.White);
                Bar(plot.Near, 0.5f, length, 0.1f, Palette.White, 0.02f);
                Posts(plot, length, 2.6f, 0.16f, 1.15f, Palette.White);
                break;
            case FenceKind.Wall:
                plot.Mesh.Block(Vector3.Zero, new(length, 0.72f, 0.36f), Palette.Brick);
                // The coping starts where the bricks end, and 0.72 + 0.13 gives the 0.85 of
                // SizeOf.
                plot.Near.Block(new(0, 0.72f, 0), new(length, 0.13f, thickness), Palette.Cream);
                Posts(plot, length, 5, 0.6f, 1.1f, Palette.Cream);
                break;
            case FenceKind.Sheet:
                var paint = Color.Blend(Palette.Slate, Palette.Teal, 0.35f).Lighter(0.2f);
                plot.Mesh.Block(Vector3.Zero, new(length, 2.1f, 0.08f), paint);
                // The sheet is 0.08 thick, so a bar 0.06 from its middle clears the surface by
                // 0.02.
                Bar(plot.Near, 1.7f, length, 0.25f, Palette.Cream, 0.06f);
                Posts(plot, length, 3, 0.22f, 2.3f, paint.Darker(0.25f));
                break;
        }
    }

    private static void Hedge(Plot plot, float length, float height, float thickness)
    {
        var (half, green) = (thickness / 2, Color.Blend(Palette.Pine, Palette.Leaf, 0.75f));
        plot.Far.Block(Vector3.Zero, new(length, height - 0.15f, thickness - 0.3f), green);
        plot.Shade(Vector3.Zero, length, thickness - 0.2f, 0.6f);

        // At least two rings, so the division by rings.Length - 1 below cannot be by zero. A
        // length of 30 gives 25 rings, about 1.26 apart.
        var rings = new Vector3[2 + (int)(length / 1.3f)][];
        for (var i = 0; i < rings.Length; i++)
        {
            // The added 0.3 carries both ends 0.15 past the piece, so neighbours overlap although
            // their random leaves do not match.
            var x = (length + 0.3f) * (i / (rings.Length - 1f) - 0.5f);
            Vector3 Leafy(float y, float z) => new(x, y + plot.Between(-0.08f, 0.08f), z + plot.Between(-0.08f, 0.08f));

            rings[i] =
            [
                new(x, 0, 0.08f - half), Leafy(0.7f * height, -half - 0.05f), Leafy(height, -0.5f * half),
                Leafy(height, 0.5f * half), Leafy(0.7f * height, half + 0.05f), new(x, 0, half - 0.08f),
            ];
        }

        // Sides 0 and 4 are the strips that rise from the ground; they take less of the lighter
        // green and stay darker.
        plot.Near.Loft(
            rings, green,
            face: (_, side) => Color.Blend(green, Palette.Grass, plot.Between(0, side % 4 == 0 ? 0.15f : 0.4f)));
    }

    /// <summary>
    /// A bar made of two panels back to back, without top, bottom or ends. InsideOut turns the rear
    /// one so that it shows from behind.
    /// </summary>
    private static void Bar(MeshBuilder mesh, float y, float length, float height, Paint paint, float standOff)
    {
        mesh.Panel(new(0, y, standOff), length, height, paint);
        using (mesh.InsideOut()) mesh.Panel(new(0, y, -standOff), length, height, paint);
    }

    /// <summary>
    /// Spacing is a wish: a length of 23 at 4 gives 6 gaps of 3.83 and seven posts, both ends
    /// included. A short piece still gets its two end posts. The gaps stay a float so that i / gaps
    /// keeps its fraction.
    /// </summary>
    private static void Posts(Plot plot, float length, float spacing, float width, float height, Paint paint)
    {
        var gaps = MathF.Max(1, MathF.Round(length / spacing));
        for (var i = 0; i <= gaps; i++)
        {
            plot.Near.Block(new(length * (i / gaps - 0.5f), 0, 0), new(width, height, width), paint);
        }
    }
}
