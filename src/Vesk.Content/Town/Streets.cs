using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;
using static Vesk.World.Roads.RoadProfile;

namespace Vesk.Content.Town;

/// <summary>The roadways, kerbs and pavements of the road graph.</summary>
internal static class Streets
{
    private const float Gutter = Kerb - 0.45f;
    private const float Kerbstone = Kerb + 0.32f;
    private const float Verge = 6.3f;

    /// <summary>
    /// The kerb that feet and wheels meet is a slope this far to either side of the one that is seen.
    /// </summary>
    private const float KerbSlope = 0.2f;

    private static readonly Color Paving = Palette.Stone.Lighter(0.12f);
    private static readonly Color Setts = Color.Blend(Palette.Stone, Palette.Brick, 0.3f);

    public static void Build(Plot plot)
    {
        using var _ = plot.At(Vector3.Down * KerbHeight);
        foreach (var block in TownRoads.Blocks)
        {
            var worn = Palette.Asphalt.Darker(0.09f);
            Band(plot, block, new(0, 0), new(Lane, 0), Palette.Asphalt, worn);
            Band(plot, block, new(Lane, 0), new(Gutter, 0), worn, Palette.Asphalt);
            Band(
                plot, block, new(Gutter, 0), new(Kerb, 0), Palette.Concrete.Darker(0.15f),
                Palette.Concrete.Darker(0.3f));
            Band(plot, block, new(Kerb, 0), new(Kerb + 0.03f, KerbHeight), Palette.Concrete, Palette.Stone);
            Band(
                plot, block, new(Kerb + 0.03f, KerbHeight), new(Kerbstone, KerbHeight), Palette.White,
                Palette.White.Darker(0.06f));
            Band(plot, block, new(Kerbstone, KerbHeight), new(Verge, KerbHeight), Setts, Setts);
            Band(plot, block, new(Verge, KerbHeight), new(Frontage, KerbHeight), Paving, Paving.Darker(0.07f));
            Slabs(plot, block);

            var (foot, top) = (RoadLine.Around(block, Kerb - KerbSlope), KerbTop(block, KerbHeight));
            for (var i = 0; i < foot.Length; i++)
            {
                var next = (i + 1) % foot.Length;
                plot.Footing(foot[i], foot[next], top[next], top[i]);
            }
        }

        foreach (var node in TownRoads.Graph.Nodes.Where(node => node.IsJunction))
        {
            using var junction = plot.Put(Groups.Road, node.Position.X, node.Position.Z);
            Junction(plot, node);
        }

        foreach (var stretch in TownRoads.Graph.Stretches) RoadMarkings.Paint(plot, stretch);

        // Thick slabs carry the roads, so that nothing fast falls through them. They leave out the park for its pond.
        (float X, float Z, float Width, float Depth)[] slabs =
            [(-168, 0, 96, 312), (84, 0, 264, 312), (-84, -112.5f, 72, 87), (-84, 112.5f, 72, 87), (-42, 189, 180, 66)];
        foreach (var (x, z, width, depth) in slabs) plot.Solid(new(x, -4, z), new(width, 4, depth), Layers.Ground);
    }

    /// <summary>The edge of the raised ground that a loop of road encloses.</summary>
    public static Vector3[] KerbTop(RoadNode[] block, float height = 0) =>
        RoadLine.Around(block, Kerb + KerbSlope, height);

    /// <summary>A strip all round a block between two points of (offset, height).</summary>
    private static void Band(Plot plot, RoadNode[] block, Vector2 from, Vector2 to, Color first, Color last)
    {
        var (inner, outer) = (RoadLine.Around(block, from.X, from.Y), RoadLine.Around(block, to.X, to.Y));
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            var middle = (inner[i] + inner[next]) / 2;
            using var _ = plot.Around(Groups.Road, middle.X, middle.Z);
            plot.Mesh.Quad(inner[next], outer[next], outer[i], inner[i], first, last);
        }
    }

    /// <summary>Fills what the turning curves leave open in the middle.</summary>
    private static void Junction(Plot plot, RoadNode node)
    {
        foreach (var block in TownRoads.Blocks.Where(loop => loop.Contains(node)))
        {
            var curve = RoadLine.Around(block, 0).Select(point => point - node.Position)
                .Where(point => point.Length() < JunctionRadius + 0.01f).ToArray();
            for (var i = 1; i < curve.Length; i++)
            {
                plot.Mesh.Triangle(Vector3.Zero, curve[i], curve[i - 1], Palette.Asphalt);
            }
        }

        RoadMarkings.Junction(plot, node);
    }

    private static void Slabs(Plot plot, RoadNode[] block)
    {
        const float size = (Frontage - Verge) / 2;
        var edge = RoadLine.Around(block, Verge, KerbHeight + 0.006f);
        for (var i = 0; i < edge.Length; i++)
        {
            var run = edge[(i + 1) % edge.Length] - edge[i];
            if (run.Length() < 2 * size) continue;

            var steps = Spacing.Across(run.Length(), size);
            for (var step = 0; step < steps.Length; step++)
            {
                var at = edge[i] + run / 2 + run.Normalized * steps[step];
                using var _ = plot.Put(Groups.Road, at.X, at.Z, MathF.Atan2(run.X, run.Z) * Scalar.ToDegrees, at.Y);
                var (setts, joint) = (Setts.Darker(plot.Between(0.05f, 0.12f)), Paving.Darker(0.18f));
                plot.Near.Tile(
                    new(size * (0.5f + step % 2), 0, 0), size, size, Paving.Darker(plot.Between(0.06f, 0.11f)))
                    .Tile(new((Kerbstone - Verge) / 2, 0, 0), Verge - Kerbstone, size / 2, setts)
                    .Tile(new((Kerb + Frontage) / 2 - Verge, 0.003f, size / 2), Frontage - Kerb - 0.06f, 0.035f, joint);
            }
        }
    }
}
