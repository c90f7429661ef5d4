/*
 * Draws street furniture together with its colliders, at a place given in the plot's current
 * frame. Methods that open a scope with At or Put work in local coordinates until it is disposed,
 * whereas Planter, Awning and the signs take positions as they are, so that others can build on
 * them: CafeTable uses Parasol, Stall uses Awning, Billboard uses Poster and BusShelter uses Sign.
 * Fine parts go into plot.Near and vanish in the far mesh, where Parasol and Awning put a simpler
 * shape in plot.Far. Colliders go on different layers, such as Shades and Canopies for what hangs
 * overhead.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>The fixed things of streets, squares and parks. Each faces +Z at a yaw of 0.</summary>
public static class Furniture
{
    /// <summary>
    /// Stall picks one of these at random, while Bunting goes through them in order.
    /// </summary>
    public static readonly Color[] Canvas = [Palette.Red, Palette.Teal, Palette.Gold, Palette.Blue, Palette.Coral];

    extension(Plot plot)
    {
        /// <summary>A round sunshade with striped canvas.</summary>
        public void Parasol(float x, float z, Color colour)
        {
            using var _ = plot.At(new Vector3(x, 0, z));
            plot.Near.Block(Vector3.Zero, new(0.07f, 2.7f, 0.07f), Palette.White);
            var rim = Outline.Level(Outline.Circle(1.6f, 8), 2.3f);

            // The collider is the canvas alone, rim and tip; the pole adds none.
            plot.Hull([.. rim, new(0, 2.9f, 0)], Layers.Shades);
            for (var i = 0; i < rim.Length; i++)
            {
                plot.Near.Sheet(
                    [rim[i], rim[(i + 1) % rim.Length], new(0, 2.9f, 0)], i % 2 == 0 ? colour : Palette.White);
            }

            // Four sides instead of eight, and one paler colour in place of the stripes of colour
            // and white.
            plot.Far.Lathe(Vector3.Zero, [new(1.7f, 2.3f), new(0, 2.9f)], 4, colour.Lighter(0.3f));
        }

        public void CafeTable(float x, float z, Color colour)
        {
            // Must come before the scope below, because Parasol moves to x and z itself and would
            // otherwise be moved twice.
            plot.Parasol(x, z, colour);
            // Half a turn covers all directions, as the two chairs are mirror images.
            using var _ = plot.At(new Vector3(x, 0, z), plot.Between(0, 180));
            plot.Post(Vector3.Zero, 0.55f, 1.4f);
            var mesh = plot.Near;
            mesh.Prism(new(0, 0.72f, 0), 0.6f, 0.06f, 8, Palette.White);
            mesh.Mirrored(() => mesh
                .Block(new(0.95f, 0, 0), new(0.3f, 0.45f, 0.3f), Palette.Wood, new(0.48f, 0.48f))
                .Block(new(1.17f, 0.45f, 0), new(0.06f, 0.48f, 0.48f), Palette.Wood));
        }

        /// <summary>A raised bed with a tree or, without one, flowers.</summary>
        public void Planter(float x, float z, float size, TreeKind? tree = null)
        {
            plot.Solid(new(x, 0, z), new(size, 0.55f, size), Layers.Props);
            plot.Shade(new(x, 0, z), size - 0.2f, size - 0.2f, 0.6f);
            // The bed widens from size - 0.2 at the foot to the full size at the top. The collider
            // has the full size all the way down, while the shade follows the foot.
            plot.Mesh.Block(new(x, 0, z), new(size - 0.2f, 0.55f, size - 0.2f), Palette.Cream, new(size, size));
            plot.Flowers(x, z, size - 0.5f, size - 0.5f, 0.51f);
            if (tree is { } kind) plot.Tree(kind, x, z, 0.85f, 0.5f);
        }

        public void Stall(float x, float z, float yaw)
        {
            using var _ = plot.At(new Vector3(x, 0, z), yaw);
            var (mesh, colour) = (plot.Near, plot.Pick(Canvas));
            plot.Solid(Vector3.Zero, new(3.2f, 1, 1.6f), Layers.Props);
            plot.Mesh.Block(Vector3.Zero, new(3.2f, 0.9f, 1.6f), Palette.Wood);
            mesh.Mirrored(() => mesh.Block(new(1.55f, 0.9f, 0), new(0.09f, 1.9f, 0.09f), Palette.Bark));
            foreach (var tray in Spacing.Across(3, 0.75f))
            {
                var goods = plot.Pick(Palette.Orange, Palette.Red, Palette.Leaf, Palette.Yellow, Palette.Plum);
                mesh.Block(new(tray, 0.9f, 0), new(0.64f, 0.26f, 1.3f), goods, new(0.4f, 0.9f));
            }

            // Two awnings back to back share the ridge at 2.95 and make a roof that slopes to both
            // sides; the colour is picked once so that they match.
            for (var side = 0; side < 2; side++)
            {
                using var turned = plot.At(Vector3.Zero, 180 * side);
                plot.Awning(0, 2.95f, 3.6f, 1.3f, colour);
            }
        }

        /// <summary>Striped canvas that slopes out from a wall at a height.</summary>
        public void Awning(float x, float y, float width, float reach, Color colour, bool striped = true)
        {
            // Without stripes the gap equals the width, so the loop below draws a single strip in
            // the given colour.
            var stripes = Spacing.Across(width, striped ? 0.7f : width);
            // The canvas falls 0.45 for each metre of reach: from 2.95 with a reach of 1.3 it
            // comes down to 2.365, and the flap hangs another 0.26 lower. The collider spans all
            // of that.
            var (half, low) = (width / stripes.Length / 2, y - 0.45f * reach);
            plot.Solid(new(x, low - 0.26f, reach / 2), new(width, y - low + 0.26f, reach), Layers.Canopies);
            for (var i = 0; i < stripes.Length; i++)
            {
                // Left is the larger x, as seen by someone facing the front.
                var (left, right, paint) =
                    (x + stripes[i] + half, x + stripes[i] - half, i % 2 == 0 ? colour : Palette.White);
                plot.Near.Quad(new(left, low, reach), new(left, y, 0), new(right, y, 0), new(right, low, reach), paint)
                    .Panel(new(x + stripes[i], low - 0.13f, reach), 2 * half, 0.26f, paint);
            }

            var (from, to) = (x + width / 2, x - width / 2);
            Vector3[] canvas = [new(from, low, reach), new(from, y, 0), new(to, y, 0), new(to, low, reach)];
            // From afar the stripes become one paler sheet without flaps.
            plot.Far.Polygon(canvas, striped ? colour.Lighter(0.35f) : colour);
            // The same corners turned inside out make the underside, which is plain even when the
            // top is striped.
            using (plot.Near.InsideOut()) plot.Near.Polygon(canvas, colour);
            plot.Near.Sheet([new(from, low - 0.26f, reach), canvas[0], canvas[1], new(from, low - 0.26f, 0)], colour)
                .Sheet([new(to, low - 0.26f, reach), canvas[3], canvas[2], new(to, low - 0.26f, 0)], colour);
        }

        /// <summary>A lettered board about its centre, which shines at night.</summary>
        public void Sign(string text, Vector3 centre, float width, float height, Color board, Color letters)
        {
            plot.Mesh.Box(centre, new(width, height, 0.24f), board);
            // Letters on boards taller than 1.5 stay in the far mesh; smaller ones are dropped
            // there.
            var mesh = height > 1.5f ? plot.Mesh : plot.Near;
            // The board is 0.24 thick, so 0.17 from its centre puts the letters 0.05 before its
            // face. They get the width less 0.6 of the height, which leaves a margin at both ends.
            mesh.Text(
                text, centre + Vector3.Forward * 0.17f, 0.52f * height, letters.LitAtNight(), width - 0.6f * height);
        }

        /// <summary>Two signs back to back.</summary>
        public void DoubleSign(string text, Vector3 centre, float width, float height, Color board, Color letters) =>
            plot.OnWalls(
                width, 0.24f, Walls.Front | Walls.Back, _ => plot.Sign(text, centre, width, height, board, letters));

        public void Billboard(float x, float z, float yaw, string headline, string slogan, Color colour)
        {
            using var _ = plot.Put(Groups.City, x, z, yaw);
            foreach (var leg in Spacing.Across(10, 5))
            {
                plot.Mesh.Block(new(leg, 0, -0.3f), new(0.35f, 7, 0.35f), Palette.Slate);
                // The posts stop at 4, about where the board begins: 6.2 - 2.3 = 3.9.
                plot.Post(new(leg, 0, -0.3f), 0.25f, 4);
            }

            plot.Mesh.Box(new(0, 6.2f, 0), new(10, 4.6f, 0.3f), Palette.White);
            using (plot.At(new Vector3(0, 6.2f, 0.15f))) plot.Poster(9.5f, 4.1f, headline, slogan, colour);
        }

        /// <summary>An advertisement about the origin: a rising sun over a wave, and two lines.</summary>
        public void Poster(float width, float height, string headline, string slogan, Color colour)
        {
            // The depths set what covers what: background 0.05, sun 0.09, wave 0.13, letters 0.17.
            // At 9.5 by 4.1 the sun reaches down to -1.03 and the wave up to -0.66, so the wave
            // hides the sun's lower edge.
            plot.Mesh.Panel(new(0, 0, 0.05f), width, height, colour, colour.Lighter(0.3f))
                .Panel(new(0, -0.33f * height, 0.13f), width, 0.34f * height, colour.Darker(0.35f))
                .Text(
                    headline, new(-0.13f * width, 0.15f * height, 0.17f), 0.27f * height, Palette.White.LitAtNight(),
                    0.6f * width);
            // Half a turn leaves a circle's outline as it was and changes just the side from which
            // it shows.
            using (plot.Mesh.At(new Vector3(0.33f * width, 0.05f * height, 0.09f), 180))
            {
                plot.Mesh.Polygon(Outline.Upright(Outline.Circle(0.13f * width, 12), 0), Palette.Yellow.LitAtNight());
            }

            plot.Near.Text(slogan, new(0, -0.33f * height, 0.17f), 0.13f * height, Palette.Cream, 0.9f * width);
        }

        public void BusShelter(float x, float z, float yaw)
        {
            using var _ = plot.Put(Groups.City, x, z, yaw);
            var mesh = plot.Mesh;
            // Covers the back wall and most of the bench, and leaves the space under the front of
            // the roof open.
            plot.Solid(new(0, 0, -0.5f), new(4, 2.5f, 0.5f), Layers.Props);
            mesh.Box(new(0, 2.6f, 0), new(4.4f, 0.18f, 1.9f), Palette.Teal)
                .Block(new(0, 0.3f, -0.7f), new(3.9f, 2, 0.06f), Palette.Sky.Shiny())
                .Mirrored(() => mesh.Block(new(2, 0, -0.7f), new(0.14f, 2.6f, 0.14f), Palette.Navy));
            plot.Near.Box(new(0, 0.5f, -0.4f), new(3, 0.08f, 0.45f), Palette.Wood);
            plot.Sign("BUS", new(0, 2.95f, 0.7f), 1.4f, 0.55f, Palette.Gold, Palette.Navy);
        }

        public void Flag(float x, float z, Color colour, float height = 9, float y = 0)
        {
            using var _ = plot.At(new Vector3(x, y, z));
            plot.Post(Vector3.Zero, 0.12f, height);
            plot.Mesh.Lathe(Vector3.Zero, [new(0.12f, 0), new(0.06f, height)], 4, Palette.White);
            for (var fold = 0; fold < 3; fold++)
            {
                // The depth swings between 0 and 0.3, and each fold ends where the next begins:
                // fold 0 ends at x 0.8, z 0.3, which is the start of fold 1.
                var from = new Vector3(0.8f * fold, height - 0.1f * fold, fold % 2 * 0.3f);
                var to = new Vector3(from.X + 0.8f, from.Y - 0.1f, 0.3f - from.Z);
                var drop = Vector3.Up * 1.4f;
                plot.Mesh.Sheet([from, to, to - drop, from - drop], fold == 1 ? Palette.White : colour);
            }
        }

        /// <summary>A sagging string of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            // Rounds down, so points less than 0.9 apart give no pennants; the loop is then
            // skipped and Along never divides by zero.
            var count = (int)(Vector3.Distance(from, to) / 0.9f);
            // Subtracts 4.4 * t * (1 - t) from the straight line, which is 0 at both ends and 1.1
            // in the middle, whatever the distance. The parameter is a float, so i / count keeps
            // its fraction and pennants can start between two steps.
            Vector3 Along(float i) =>
                Vector3.Lerp(from, to, i / count) - Vector3.Up * (4.4f * i / count * (1 - i / count));

            var cord = Vector3.Up * 0.04f;
            for (var i = 0; i < count; i++)
            {
                plot.Near.Sheet([Along(i), Along(i + 1), Along(i + 1) + cord, Along(i) + cord], Palette.White)
                    .Sheet(
                        [Along(i + 0.15f), Along(i + 0.85f), Along(i + 0.5f) - Vector3.Up * 0.7f],
                        Canvas[i % Canvas.Length]);
            }
        }

        // The jets come down 2 from the middle whatever the radius, so the basin needs a radius of
        // about 2.6 or more to catch them.
        public void Fountain(float x, float z, float radius)
        {
            using var _ = plot.At(new Vector3(x, 0, z));
            var water = Palette.Sky.Shiny();
            plot.Hull(
                [.. Outline.Level(Outline.Circle(radius, 8), 0), .. Outline.Level(Outline.Circle(radius, 8), 0.7f)],
                Layers.Props);
            // The inner wall goes down to 0.4, below the water at 0.52, and the water is 0.05
            // wider than the opening, so no gap shows at the edge.
            plot.Mesh.Lathe(
                Vector3.Zero, [new(radius, 0), new(radius, 0.7f), new(radius - 0.45f, 0.7f), new(radius - 0.45f, 0.4f)],
                12, Palette.Cream)
                .Floor(Outline.Level(Outline.Circle(radius - 0.4f, 12), 0.52f), Palette.Teal.Lighter(0.25f).Shiny())
                .Lathe(
                    Vector3.Zero, [new(0.7f, 0.5f), new(0.3f, 1.6f), new(1.4f, 2.1f), new(0, 2.1f)], 8, Palette.Cream)
                .Lathe(
                    Vector3.Zero, [new(1.3f, 2.12f), new(0.2f, 2.25f), new(0.1f, 3.3f), new(0.45f, 3.4f), new(0, 3.8f)],
                    8, water);
            // Six jets at 60 degrees make the full circle. Both rods of a jet meet at height 1.7,
            // and the second widens to 0.14 and ends at 0.5, just under the water.
            for (var jet = 0; jet < 6; jet++)
            {
                using var turned = plot.At(Vector3.Zero, 60 * jet);
                plot.Near.Rod(new(0, 2.1f, 1.3f), new(0, 1.7f, 1.7f), 0.07f, water, 3)
                    .Rod(new(0, 1.7f, 1.7f), new(0, 0.5f, 2), 0.07f, water, 3, 0.14f);
            }
        }
    }
}
