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
    /// The kerb that feet and wheels meet is a slope this far to either side of the one that is seen. A steeper one
    /// throws a sprinter into the air.
    /// </summary>
    private const float KerbSlope = 0.45f;

    private static readonly Color Paving = Palette.Stone.Lighter(0.12f);
    private static readonly Color Setts = Color.Blend(Palette.Stone, Palette.Brick, 0.3f);
    private static readonly Color Worn = Palette.Asphalt.Darker(0.09f);

    private static readonly Strip[] CloseBy =
    [
        new(Lane, 0, Palette.Asphalt, Worn),
        new(Gutter, 0, Worn, Palette.Asphalt),
        new(Kerb, 0, Palette.Concrete.Darker(0.15f), Palette.Concrete.Darker(0.3f)),
        new(Kerb + 0.03f, KerbHeight, Palette.Concrete, Palette.Stone),
        new(Kerbstone, KerbHeight, Palette.White, Palette.White.Darker(0.06f)),
        new(Verge, KerbHeight, Setts, Setts),
        new(Frontage, KerbHeight, Paving, Paving.Darker(0.07f)),
    ];

    private static readonly Strip[] FromAfar =
    [
        new(Gutter, 0, Palette.Asphalt, Worn),
        new(Kerbstone, KerbHeight, Palette.Concrete, Palette.Stone),
        new(Frontage, KerbHeight, Color.Blend(Paving, Setts, 0.6f), Paving.Darker(0.07f)),
    ];

    public static void Build(Plot plot)
    {
        using var _ = plot.At(Vector3.Down * KerbHeight);
        foreach (var block in TownRoads.Blocks)
        {
            Band(plot, block, CloseBy, near: true);
            Band(plot, block, FromAfar, near: false);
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

    /// <summary>Draws a cross-section all round a block.</summary>
    private static void Band(Plot plot, RoadNode[] block, Strip[] section, bool near)
    {
        // Every strip of a stretch must fall in one chunk, or the near and far versions would leave gaps.
        var (centre, inner) = (RoadLine.Around(block, 0), RoadLine.Around(block, 0));
        foreach (var strip in section)
        {
            var outer = RoadLine.Around(block, strip.UpTo, strip.Height);
            for (var i = 0; i < inner.Length; i++)
            {
                var next = (i + 1) % inner.Length;
                var middle = (centre[i] + centre[next]) / 2;
                using var _ = plot.Around(Groups.Road, middle.X, middle.Z);
                (near ? plot.Near : plot.Far).Quad(inner[next], outer[next], outer[i], inner[i], strip.From, strip.To);
            }

            inner = outer;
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

    /// <summary>Part of a cross-section: it begins where the last ended, and fades between two colours.</summary>
    private readonly record struct Strip(float UpTo, float Height, Color From, Color To);
}
