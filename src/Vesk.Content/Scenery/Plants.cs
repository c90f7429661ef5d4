/*
 * Draws greenery and rocks into the chunk and placement that the plot has when it is called. Bush
 * and Rock choose radii and a colour and leave the shape to Lump, while Flowers and Meadow set out
 * small cones and sheets in turned frames. The variety comes from the plot's seeded generator, so
 * adding, dropping or reordering a random draw changes what is laid out after it.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

/// <summary>Bushes, flowers and rocks; no two come out alike.</summary>
public static class Plants
{
    private static readonly Color[] Petals = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Plum];

    extension(Plot plot)
    {
        public void Bush(float x, float z, float size = 1, float y = 0)
        {
            var green = Color.Blend(Palette.Pine, Palette.Leaf, plot.Between(0.4f, 1));
            // The centre is lifted by less than the upright radius, which buries the underside: at
            // size 1 the lowest point is 0.42 - 0.92 * 0.68, about 0.2 below y.
            Lump(plot, plot.Near, new(x, y + 0.42f * size, z), new Vector3(0.8f, 0.68f, 0.8f) * size, green, 5, 2);
        }

        public void Rock(float x, float y, float z, float size)
        {
            var radii =
                new Vector3(plot.Between(0.9f, 1.3f), plot.Between(0.6f, 0.9f), plot.Between(0.9f, 1.3f)) * size;
            var grey = Color.Blend(Palette.Stone, Palette.Slate, plot.Between(0.15f, 0.6f));
            Lump(plot, size > 1.8f ? plot.Mesh : plot.Near, new(x, y, z), radii, grey, 5, 2);
            // The height y is that of the rock's centre. At y 0 a rock of size 0.5 reaches 0.45 at
            // most and gets no collider, while one of size 1 reaches at least 0.6 and does.
            if (y + radii.Y > 0.5f) plot.Solid(new(x, y, z), radii * new Vector3(1.2f, 0.8f, 1.2f), Layers.Props);
        }

        /// <summary>A low bed of leaves with blooms of one or two colours.</summary>
        public void Flowers(float x, float z, float width, float depth, float y = 0)
        {
            plot.Near.Tile(new(x, y + 0.055f, z), width, depth, Palette.Bark);
            Color[] colours = [plot.Pick(Petals), plot.Pick(Petals)];
            var (columns, rows) = (Spacing.Across(width, 0.8f), Spacing.Across(depth, 0.8f));
            for (var i = 0; i < columns.Length * rows.Length; i++)
            {
                using var _ = plot.Near.At(
                    new Vector3(x + columns[i % columns.Length], y, z + rows[i / columns.Length]),
                    plot.Between(0, 360));
                var height = plot.Between(0.34f, 0.5f);
                plot.Near.Lathe(
                    Vector3.Zero, [new(0.5f, 0.04f), new(0, height)], 5, Palette.Leaf.Darker(plot.Between(0, 0.2f)));
                foreach (var bloom in Outline.Circle(0.2f, 3))
                {
                    // An odd number of columns makes the two colours alternate both ways; with an
                    // even number each column keeps one colour.
                    plot.Near.Lathe(
                        new(bloom.X, 0.66f * height, bloom.Y), [new(0.15f, 0), new(0, 0.1f)], 4,
                        colours[i % 2].Lighter(0.1f));
                }
            }
        }

        /// <summary>Tufts of long grass and wild flowers, scattered round a point.</summary>
        public void Meadow(float x, float z, float radius)
        {
            var petals = plot.Pick(Palette.White, Palette.Yellow, Palette.Pink);
            foreach (var point in Outline.Circle(radius, 7))
            {
                using var _ =
                    plot.Near.At(new Vector3(x, 0, z) + point.X0Y * plot.Between(0.2f, 1), plot.Between(0, 360));
                for (var blade = -1; blade <= 1; blade++)
                {
                    var foot = new Vector3(0.1f * blade, 0, 0);
                    plot.Near.Sheet(
                        [
                            foot + new Vector3(0.06f, 0, 0.05f * blade), new(0.3f * blade, 0.45f, 0.08f),
                            foot - new Vector3(0.06f, 0, 0.05f * blade),
                        ],
                        Palette.Leaf);
                }

                plot.Near.Lathe(new(0.3f, 0.12f, 0.4f), [new(0.13f, 0), new(0, 0.08f)], 4, petals);
            }
        }
    }

    /// <summary>An uneven ball of triangles, lighter on top: a crown of leaves, a boulder, a hill.</summary>
    public static void Lump(
        Plot plot, MeshBuilder mesh, Vector3 centre, Vector3 radii, Color colour, int sides, int rings)
    {
        Span<Vector3> points = stackalloc Vector3[sides * (rings + 2)];
        var start = plot.Between(0, MathF.Tau);
        for (var ring = 0; ring < rings + 2; ring++)
        {
            var pole = ring == 0 || ring == rings + 1;
            // Rings run from the bottom pole to the top one. Two rings between the poles lie at 60
            // and 120 degrees, at heights -0.5 and 0.5.
            var (reach, down) = MathF.SinCos(ring * MathF.PI / (rings + 1));
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(start + (i + 0.5f * ring) * MathF.Tau / sides);
                // A pole's points must coincide, so they take no random stretch; otherwise the
                // ball would gape there.
                points[ring * sides + i] = pole
                    ? new Vector3(0, -0.92f * down, 0)
                    : new Vector3(sin * reach, -down, cos * reach) * plot.Between(0.92f, 1.14f);
            }
        }

        var (shade, lit) = (colour.Darker(0.2f), Color.Blend(colour, Palette.Cream, 0.16f));
        using var _ = mesh.At(centre, Quaternion.Identity, radii);
        for (var i = 0; i < sides * (rings + 1); i++)
        {
            // The neighbour wraps round within its own ring: with 5 sides, point 9 is followed by
            // point 5.
            var next = i - i % sides + (i + 1) % sides;
            // At each pole one of the two triangles has no area, since two of its corners
            // coincide.
            Facet(points[next], points[i + sides], points[i]);
            Facet(points[next], points[next + sides], points[i + sides]);
        }

        // Heights are still those of the unit ball here, so a mean height of -1 gives the full
        // shade and 1 the full light, whatever the radii.
        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Triangle(a, b, c, Color.Blend(shade, lit, 0.5f + (a.Y + b.Y + c.Y) / 6));
    }
}
