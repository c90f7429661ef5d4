using Vesk.Content.Kit;

namespace Vesk.Content.Scenery;

public enum TreeKind
{
    Oak,
    Blossom,
    Maple,
    Poplar,
    Pine,
    Palm,
}

/// <summary>Trees, bushes, flowers and rocks; no two come out alike.</summary>
public static class Plants
{
    private static readonly Color[] Petals = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Plum];

    extension(Plot plot)
    {
        public void Tree(TreeKind kind, float x, float z, float size = 1, float y = 0)
        {
            size *= plot.Between(0.88f, 1.15f);
            using var _ = plot.Put(Groups.Trees, x, z, y: y);
            plot.Post(Vector3.Zero, 0.28f * size, 3.5f * size);
            plot.Shade(Vector3.Zero, 0, 0, 1.3f * size);

            using var turned = plot.At(Vector3.Zero, plot.Between(0, 360), size);
            var green = Color.Blend(Palette.Leaf, Palette.Grass, plot.Between(0, 0.55f));
            switch (kind)
            {
                case TreeKind.Oak: Broadleaf(plot, green); break;
                case TreeKind.Blossom: Broadleaf(plot, Palette.Pink); break;
                case TreeKind.Maple: Broadleaf(
                    plot, Color.Blend(Palette.Orange, Palette.Gold, plot.Between(0, 1))); break;
                case TreeKind.Poplar: Poplar(plot, Color.Blend(green, Palette.Pine, 0.35f)); break;
                case TreeKind.Pine: Conifer(plot, Color.Blend(Palette.Pine, green, 0.2f)); break;
                case TreeKind.Palm: Palm(plot, green); break;
            }
        }

        /// <summary>Trees in a ragged spiral, which keeps them apart, on broken grass.</summary>
        public void Grove(float x, float z, float radius, int count, params ReadOnlySpan<TreeKind> kinds)
        {
            using var _ = plot.Put(Groups.Ground, x, z, plot.Between(0, 360));
            for (var i = 0; i < count; i++)
            {
                var at = Quaternion.FromYaw(137.5f * i) * Vector3.Forward * (radius * MathF.Sqrt((i + 0.5f) / count));
                plot.Tree(plot.Pick(kinds), at.X, at.Z, plot.Between(1, 1.4f));
                if (i % 2 == 0) plot.Meadow(at.X * 0.8f, at.Z * 0.8f, plot.Between(2, 3.5f));
                plot.Bush(at.X * 0.8f + 1.5f, at.Z * 0.8f - 1, plot.Between(1, 1.7f));
            }
        }

        public void Bush(float x, float z, float size = 1, float y = 0)
        {
            var green = Color.Blend(Palette.Pine, Palette.Leaf, plot.Between(0.4f, 1));
            Lump(plot, plot.Near, new(x, y + 0.42f * size, z), new Vector3(0.8f, 0.68f, 0.8f) * size, green, 5, 2);
        }

        public void Rock(float x, float y, float z, float size)
        {
            var radii =
                new Vector3(plot.Between(0.9f, 1.3f), plot.Between(0.6f, 0.9f), plot.Between(0.9f, 1.3f)) * size;
            var grey = Color.Blend(Palette.Stone, Palette.Slate, plot.Between(0.15f, 0.6f));
            Lump(plot, size > 1.8f ? plot.Mesh : plot.Near, new(x, y, z), radii, grey, 5, 2);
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
            var (reach, down) = MathF.SinCos(ring * MathF.PI / (rings + 1));
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(start + (i + 0.5f * ring) * MathF.Tau / sides);
                points[ring * sides + i] = pole
                    ? new Vector3(0, -0.92f * down, 0)
                    : new Vector3(sin * reach, -down, cos * reach) * plot.Between(0.92f, 1.14f);
            }
        }

        var (shade, lit) = (colour.Darker(0.2f), Color.Blend(colour, Palette.Cream, 0.16f));
        using var _ = mesh.At(centre, Quaternion.Identity, radii);
        for (var i = 0; i < sides * (rings + 1); i++)
        {
            var next = i - i % sides + (i + 1) % sides;
            Facet(points[next], points[i + sides], points[i]);
            Facet(points[next], points[next + sides], points[i + sides]);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Triangle(a, b, c, Color.Blend(shade, lit, 0.5f + (a.Y + b.Y + c.Y) / 6));
    }

    private static void Trunk(Plot plot, float height)
    {
        plot.Near.Lathe(Vector3.Zero, [new(0.38f, 0), new(0.24f, 0.5f), new(0.17f, height)], 5, Palette.Bark);
        plot.Far.Lathe(Vector3.Zero, [new(0.38f, 0), new(0, height + 3)], 3, Palette.Bark);
    }

    private static void Broadleaf(Plot plot, Color leaves)
    {
        Trunk(plot, 4);
        Lump(plot, plot.Near, new(0, 5.5f, 0), new(2.1f, 1.9f, 2.1f), leaves, 6, 3);
        Lump(plot, plot.Near, new(1.5f, 4.4f, 0.4f), new(1.45f, 1.2f, 1.45f), leaves.Darker(0.06f), 5, 2);
        Lump(plot, plot.Near, new(-1.2f, 4.6f, -0.9f), new(1.5f, 1.25f, 1.5f), leaves.Lighter(0.08f), 5, 2);
        plot.Near.Rod(new(0, 2.4f, 0), new(1.3f, 3.9f, 0.3f), 0.13f, Palette.Bark, 3);
        Lump(plot, plot.Far, new(0, 5.2f, 0), new(2.6f, 2.2f, 2.4f), leaves, 5, 2);
    }

    private static void Poplar(Plot plot, Color leaves)
    {
        Trunk(plot, 3);
        Lump(plot, plot.Near, new(0, 5.9f, 0), new(1.45f, 3.9f, 1.45f), leaves, 6, 4);
        Lump(plot, plot.Far, new(0, 5.9f, 0), new(1.6f, 3.9f, 1.6f), leaves, 4, 2);
    }

    private static void Conifer(Plot plot, Color needles)
    {
        Trunk(plot, 2.6f);
        for (var tier = 0; tier < 4; tier++)
        {
            using var _ = plot.Near.At(Vector3.Up * (2 + 1.55f * tier), 25 * tier);
            plot.Near.Prism(Vector3.Zero, 2.5f - 0.48f * tier, 2.9f, 7, needles.Lighter(0.035f * tier), top: 0);
        }

        plot.Far.Lathe(Vector3.Zero, [new(2.5f, 2), new(0, 6.6f)], 5, needles);
        plot.Far.Lathe(Vector3.Zero, [new(1.8f, 4.8f), new(0, 9.5f)], 5, needles.Lighter(0.08f));
    }

    private static void Palm(Plot plot, Color leaves)
    {
        var top = Vector3.Zero;
        for (var joint = 1; joint <= 4; joint++)
        {
            var next = new Vector3(0.06f * joint * joint, 1.8f * joint, 0);
            plot.Near.Rod(
                top, next, 0.23f - 0.02f * joint, Palette.Wood.Darker(joint % 2 * 0.12f), 5, 0.28f - 0.02f * joint);
            top = next;
        }

        plot.Far.Rod(Vector3.Zero, top, 0.3f, Palette.Wood, 3, 0.2f);
        Lump(plot, plot.Near, top - Vector3.Up * 0.25f, new Vector3(0.45f), Palette.Bark, 4, 2);
        for (var i = 0; i < 8; i++)
        {
            using var _ = plot.At(top, i * 45 + plot.Between(-10, 10));
            var lift = i % 2 == 0 ? 1.1f : 0.45f;
            var (rib, tip) = (new Vector3(0, lift, 1.6f), new Vector3(0, lift * 1.6f - 2, 3.5f));
            var (left, right) = (rib + new Vector3(-0.65f, -0.35f, 0), rib + new Vector3(0.65f, -0.35f, 0));
            var green = leaves.Darker(i % 2 * 0.14f);
            plot.Near.Sheet([Vector3.Zero, left, tip, rib], green).Sheet([Vector3.Zero, rib, tip, right], green);
            plot.Far.Sheet([Vector3.Zero, left with { Y = lift }, tip], green);
        }
    }
}
