/*
 * Adds roofs and roof details to a Plot through extension methods that work in its current frame.
 * The main roofs take the height of the wall top and the size of the walls, and add their own
 * overhang. GableRoof knows one ridge direction, so a caller who wants the other turns the plot by
 * 90 degrees and swaps width and depth. Chimney and Dormer do not look at the roof under them; the
 * caller works out a foot that meets the slope. FlatRoof places its own clutter through RoofPlant.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>Roofs for walls that are centred on the origin and end at height y.</summary>
internal static class Roofs
{
    public static readonly Color[] Tiles =
    [
        Palette.Brick, Palette.Slate, Color.Blend(Palette.Brick, Palette.Orange, 0.45f),
        Color.Blend(Palette.Navy, Palette.Slate, 0.5f),
        Color.Blend(Palette.Red, Palette.Bark, 0.4f), Color.Blend(Palette.Teal, Palette.Slate, 0.55f),
        Color.Blend(Palette.Brick, Palette.Coral, 0.4f),
    ];

    extension(Plot plot)
    {
        /// <summary>The ridge runs along X.</summary>
        public void GableRoof(
            float y, float width, float depth, float rise, Color tiles, Color wall, float verge = 0.45f)
        {
            var (eave, end) = (depth / 2 + 0.5f, width / 2 + verge);
            // The tiles lie 0.2 above the wall top, and the eave drops by the pitch times its 0.5
            // overhang: 2 * rise / depth * 0.5 = rise / depth. With depth 12 and rise 3.8 that is
            // 0.32, so low is about y - 0.12.
            var (low, ridge) = (y + 0.2f - rise / depth, y + rise + 0.2f);
            for (var side = 0; side < 2; side++)
            {
                // Each pass makes one slope and the gable at +X; the half turn in the second pass
                // supplies the other slope and the gable at -X.
                using var _ = plot.At(Vector3.Zero, 180 * side);
                Vector3[] slope = [new(end, low, eave), new(end, ridge, 0), new(-end, ridge, 0), new(-end, low, eave)];
                plot.Mesh.Quad(slope[0], slope[1], slope[2], slope[3], tiles.Darker(0.06f), tiles.Lighter(0.08f))
                    .Triangle(
                        new(width / 2, y, -depth / 2), new(width / 2, ridge, 0), new(width / 2, y, depth / 2), wall);

                // The roof is 0.26 thick: this offset gives the lower edge of the verge strips and
                // the underside.
                var down = Vector3.Down * 0.26f;
                plot.Near.Panel(new(0, low - 0.13f, eave), 2 * end, 0.26f, Palette.White)
                    .Quad(slope[0] + down, slope[1] + down, slope[1], slope[0], Palette.White)
                    .Quad(slope[3], slope[2], slope[2] + down, slope[3] + down, Palette.White)
                    .Quad(slope[3] + down, slope[2] + down, slope[1] + down, slope[0] + down, Palette.Cream);
                foreach (var course in Spacing.Across(eave, 0.8f))
                {
                    // Across is centred on zero, so half the eave is added to measure from the
                    // ridge. fall is the drop per unit of z, 0.63 for depth 12 and rise 3.8.
                    var (z, fall) = (eave / 2 + course, (ridge - low) / eave);
                    // The strip starts 0.03 above the tiles and climbs by fall * 0.09 over its
                    // 0.09 width, which keeps it parallel to the slope.
                    var (a, b) = (new Vector3(end, ridge - fall * z + 0.03f, z), new Vector3(0, fall * 0.09f, -0.09f));
                    plot.Near.Quad(a, a + b, (a + b) with { X = -end }, a with { X = -end }, tiles.Darker(0.18f));
                }
            }
        }

        /// <summary>Slopes on all four sides, up to a flat top so far in from the eaves.</summary>
        public void HipRoof(float y, float width, float depth, float rise, float inset, Color tiles, float eaves = 0.5f)
        {
            var size = new Vector2(width + 2 * eaves, depth + 2 * eaves);
            plot.Near.Box(new(0, y - 0.1f, 0), new(size.X, 0.24f, size.Y), Palette.White);
            // The floor of 0.1 keeps the top from shrinking to nothing or turning negative. Walls
            // of 2.4 with eaves of 0.5 and an inset of 1.7 give 3.4 - 3.4 = 0, which becomes 0.1.
            plot.Mesh.Block(
                new(0, y, 0), new(size.X, rise, size.Y), tiles, Vector2.Max(size - new Vector2(2 * inset), new(0.1f)),
                tiles.Lighter(0.12f));
        }

        /// <summary>A cornice round a flat deck with plant on it.</summary>
        public void FlatRoof(float y, float width, float depth, Color trim, int clutter = 2)
        {
            // The lower block flares from just outside the wall to the full cornice at y + 0.1,
            // where the straight block takes over. The deck tile lies 0.05 above that block's top,
            // so the two do not share a plane.
            plot.Mesh.Block(
                new(0, y - 0.25f, 0), new(width + 0.02f, 0.35f, depth + 0.02f), trim, new(width + 0.7f, depth + 0.7f))
                .Block(new(0, y + 0.1f, 0), new(width + 0.7f, 0.3f, depth + 0.7f), trim)
                .Tile(
                    new(0, y + 0.45f, 0), width - 0.5f, depth - 0.5f,
                    Color.Blend(Palette.Slate, Palette.Stone, plot.Between(0.2f, 0.7f)));
            // Max avoids a division by zero when clutter is 0, and the empty span then skips the
            // loop. Across has to yield at least clutter positions, or AsSpan throws.
            foreach (var x in Spacing.Across(width - 2, (width - 2) / Math.Max(1, clutter)).AsSpan(0, clutter))
            {
                using var _ = plot.At(new Vector3(x, y + 0.4f, plot.Between(-0.25f, 0.25f) * depth));
                plot.RoofPlant(trim);
            }
        }

        public void Chimney(float x, float y, float z, float height)
        {
            // y is the foot of the stack. Cap and pot add 0.6 above height.
            plot.Mesh.Block(new(x, y, z), new(0.9f, height, 0.9f), Palette.Brick);
            plot.Near.Block(new(x, y + height, z), new(1.15f, 0.2f, 1.15f), Palette.Cream)
                .Block(new(x, y + height + 0.2f, z), new(0.4f, 0.4f, 0.4f), Palette.Coral, top: Palette.Charcoal);
        }

        /// <summary>A window with a little roof of its own, looking out over +Z.</summary>
        public void Dormer(Vector3 foot, Color wall, Color tiles)
        {
            // The foot is the bottom of the front face, and the body runs 2.2 back from it, so the
            // slope behind has to rise enough to swallow its back.
            using var _ = plot.At(foot);
            plot.Mesh.Block(new(0, 0, -1.1f), new(1.5f, 1.5f, 2.2f), wall, top: tiles);
            plot.Near.ExtrudeFront([new(-1, 1.45f), new(0, 2.1f), new(1, 1.45f)], -2.6f, 0.2f, tiles);
            plot.Pane(new(0, 0.8f, 0.05f), 0.95f, 0.95f);
        }

        private void RoofPlant(Color trim)
        {
            // 1 is listed twice and so has two of the five places; 3 falls to the default case.
            switch (plot.Pick(0, 1, 1, 2, 3))
            {
                case 0:
                    plot.Mesh.Block(Vector3.Zero, new(2.6f, 2.4f, 3.2f), trim.Darker(0.08f), top: Palette.Slate);
                    plot.Near.Panel(new(0, 1, 1.63f), 1, 2, Palette.Teal);
                    break;
                case 1:
                    plot.Mesh.Block(Vector3.Zero, new(2.4f, 1.1f, 1.4f), Palette.White.Darker(0.12f));
                    plot.Near.Tile(new(0.55f, 1.13f, 0), 0.85f, 0.95f, Palette.Charcoal)
                        .Tile(new(-0.55f, 1.13f, 0), 0.85f, 0.95f, Palette.Charcoal);
                    break;
                case 2:
                    plot.Near.Block(Vector3.Zero, new(1.3f, 1.2f, 1.3f), Palette.Charcoal);
                    plot.Mesh.Lathe(Vector3.Zero, [new(1.2f, 1.2f), new(1.2f, 3.2f)], 6, Palette.Wood)
                        .Lathe(Vector3.Zero, [new(1.35f, 3.2f), new(0, 4)], 6, Palette.Bark);
                    break;
                default:
                    plot.Mesh.ExtrudeSide(
                        [new(1.1f, 0.1f), new(-1.1f, 1), new(-1.1f, 0.1f)], -1.6f, 1.6f, Palette.Navy.Shiny(0.6f));
                    break;
            }
        }
    }
}
