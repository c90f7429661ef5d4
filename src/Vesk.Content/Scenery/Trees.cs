/*
 * Draws trees onto a Plot, singly with Tree or in a clump with Grove, which calls Tree for each
 * spot of its spiral. Tree first adds the solid parts at sizes it multiplies out itself, then
 * opens a turned and scaled frame in which one private method per shape draws at size 1. Those
 * methods draw the tree twice, in detail on plot.Near and with fewer faces on plot.Far, so a
 * change of outline has to be made in both.
 */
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

/// <summary>Trees with a solid trunk; no two come out alike.</summary>
public static class Trees
{
    extension(Plot plot)
    {
        public void Tree(TreeKind kind, float x, float z, float size = 1, float y = 0)
        {
            // Taken in before size is used, so that post, shade, crown and drawing agree. Grove
            // asks for 1 to 1.4, which comes out between 0.88 and 1.61.
            size *= plot.Between(0.88f, 1.15f);
            using var _ = plot.Put(Groups.Trees, x, z, y: y);
            plot.Post(Vector3.Zero, 0.28f * size, 3.5f * size);
            plot.Shade(Vector3.Zero, 0, 0, 1.3f * size);
            if (kind is TreeKind.Oak or TreeKind.Blossom or TreeKind.Maple)
            {
                // At size 1 the crown runs from 3.2 m to 7.2 m. A palm matches neither branch, so
                // it has its trunk post but no crown.
                plot.Solid(Vector3.Up * 3.2f * size, new Vector3(5, 4, 5) * size, Layers.Crowns);
            }
            else if (kind is TreeKind.Pine or TreeKind.Poplar)
            {
                // Their boughs hang lower, from 2 m, but the chase camera still fits under them.
                var width = kind == TreeKind.Pine ? 4.4f : 2.6f;
                plot.Solid(Vector3.Up * 2 * size, new Vector3(width, 5, width) * size, Layers.Crowns);
            }

            // Opened after the solids, which have size multiplied in already; opened before them,
            // it would scale them a second time.
            using var turned = plot.At(Vector3.Zero, plot.Between(0, 360), size);
            var green = Color.Blend(Palette.Leaf, Palette.Grass, plot.Between(0, 0.55f));
            switch (kind)
            {
                case TreeKind.Oak: Broadleaf(plot, green); break;
                case TreeKind.Blossom: Broadleaf(plot, Palette.Pink); break;
                case TreeKind.Maple:
                    Broadleaf(plot, Color.Blend(Palette.Orange, Palette.Gold, plot.Between(0, 1)));
                    break;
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
                // Steps of 137.5 degrees, the golden angle, keep the spots from lining up in
                // spokes, and the square root gives each tree an equal share of the area. With a
                // radius of 10 and a count of 4, the distances are 3.5, 6.1, 7.9 and 9.4.
                var at = Quaternion.FromYaw(137.5f * i) * Vector3.Forward * (radius * MathF.Sqrt((i + 0.5f) / count));
                plot.Tree(plot.Pick(kinds), at.X, at.Z, plot.Between(1, 1.4f));
                if (i % 2 == 0) plot.Meadow(at.X * 0.8f, at.Z * 0.8f, plot.Between(2, 3.5f));
                plot.Bush(at.X * 0.8f + 1.5f, at.Z * 0.8f - 1, plot.Between(1, 1.7f));
            }
        }
    }

    private static void Trunk(Plot plot, float height)
    {
        plot.Near.Lathe(Vector3.Zero, [new(0.38f, 0), new(0.24f, 0.5f), new(0.17f, height)], 5, Palette.Bark);
        // The far trunk is a three-sided spike that goes 3 m higher than the near one, its point
        // hidden inside the crown.
        plot.Far.Lathe(Vector3.Zero, [new(0.38f, 0), new(0, height + 3)], 3, Palette.Bark);
    }

    private static void Broadleaf(Plot plot, Color leaves)
    {
        Trunk(plot, 4);
        Plants.Lump(plot, plot.Near, new(0, 5.5f, 0), new(2.1f, 1.9f, 2.1f), leaves, 6, 3);
        Plants.Lump(plot, plot.Near, new(1.5f, 4.4f, 0.4f), new(1.45f, 1.2f, 1.45f), leaves.Darker(0.06f), 5, 2);
        Plants.Lump(plot, plot.Near, new(-1.2f, 4.6f, -0.9f), new(1.5f, 1.25f, 1.5f), leaves.Lighter(0.08f), 5, 2);
        plot.Near.Rod(new(0, 2.4f, 0), new(1.3f, 3.9f, 0.3f), 0.13f, Palette.Bark, 3);
        Plants.Lump(plot, plot.Far, new(0, 5.2f, 0), new(2.6f, 2.2f, 2.4f), leaves, 5, 2);
    }

    private static void Poplar(Plot plot, Color leaves)
    {
        Trunk(plot, 3);
        Plants.Lump(plot, plot.Near, new(0, 5.9f, 0), new(1.45f, 3.9f, 1.45f), leaves, 6, 4);
        Plants.Lump(plot, plot.Far, new(0, 5.9f, 0), new(1.6f, 3.9f, 1.6f), leaves, 4, 2);
    }

    private static void Conifer(Plot plot, Color needles)
    {
        Trunk(plot, 2.6f);
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers start at 2, 3.55, 5.1 and 6.65 m and are 2.9 m tall, so each overlaps the
            // next. The frame closes at the end of each pass, so the turns don't add up.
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
            // The sideways step grows with the square of the joint, 0.06, 0.24, 0.54 and 0.96,
            // which bends the trunk. After the loop, top is the point from which the fronds hang.
            var next = new Vector3(0.06f * joint * joint, 1.8f * joint, 0);
            plot.Near.Rod(
                top, next, 0.23f - 0.02f * joint, Palette.Wood.Darker(joint % 2 * 0.12f), 5, 0.28f - 0.02f * joint);
            top = next;
        }

        plot.Far.Rod(Vector3.Zero, top, 0.3f, Palette.Wood, 3, 0.2f);
        Plants.Lump(plot, plot.Near, top - Vector3.Up * 0.25f, new Vector3(0.45f), Palette.Bark, 4, 2);
        for (var i = 0; i < 8; i++)
        {
            // This turns the whole plot, not just plot.Near as in Conifer, because both versions
            // of the frond are drawn inside it.
            using var _ = plot.At(top, i * 45 + plot.Between(-10, 10));
            var lift = i % 2 == 0 ? 1.1f : 0.45f;
            // Even fronds rise to 1.1 and end at -0.24; odd ones rise to 0.45 and droop to -1.28,
            // which makes two layers.
            var (rib, tip) = (new Vector3(0, lift, 1.6f), new Vector3(0, lift * 1.6f - 2, 3.5f));
            var (left, right) = (rib + new Vector3(-0.65f, -0.35f, 0), rib + new Vector3(0.65f, -0.35f, 0));
            var green = leaves.Darker(i % 2 * 0.14f);
            plot.Near.Sheet([Vector3.Zero, left, tip, rib], green).Sheet([Vector3.Zero, rib, tip, right], green);
            plot.Far.Sheet([Vector3.Zero, left with { Y = lift }, tip], green);
        }
    }
}
