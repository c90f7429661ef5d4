using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The surfaces of the blocks between the streets.</summary>
internal static class Grounds
{
    public static readonly Color Yard = Color.Blend(Palette.Concrete, Palette.Stone, 0.5f);

    /// <summary>Lays the ground of the block that holds a point, leaving out a hole if one is given.</summary>
    public static void Lot(this Plot plot, float x, float z, Color ground, Vector3[]? hole = null)
    {
        var block =
            TownRoads.Blocks.First(loop => Outline.Contains([.. loop.Select(node => node.Position.XZ)], new(x, z)));
        var (lot, raised) = (RoadLine.Around(block, RoadProfile.Frontage), Streets.KerbTop(block));
        using var _ = plot.Around(Groups.Ground, x, z);
        plot.Mesh.Floor(hole is null ? lot : Outline.WithHole(lot, hole), ground);
        plot.Footing(hole is null ? raised : Outline.WithHole(raised, hole));
        if (ground == Palette.Grass) plot.Mottle(lot, ground, Palette.Leaf, hole ?? []);
        else plot.Flagstones(lot, ground, ground == Palette.Stone ? 3.2f : 5, 0.004f);
    }

    /// <summary>Another surface on a lot: a lawn, a yard, a path. A higher layer covers a lower one.</summary>
    public static void Pave(this Plot plot, float x, float z, float width, float depth, Color surface, int layer = 1)
    {
        using var _ = plot.Put(Groups.Ground, x, z);
        plot.Mesh.Tile(Vector3.Up * (0.012f * layer), width, depth, surface);
    }

    /// <summary>A chequer of flagstones.</summary>
    public static void Plaza(this Plot plot, float x, float z, float width, float depth, Color stone)
    {
        plot.Pave(x, z, width, depth, stone, layer: 2);
        plot.Flagstones(Area(x, z, width, depth), stone, 2, 0.03f);
    }

    /// <summary>Asphalt off the road, patched here and there.</summary>
    public static void Forecourt(this Plot plot, float x, float z, float width, float depth, int layer = 1)
    {
        var tarmac = Palette.Asphalt.Lighter(0.13f);
        plot.Pave(x, z, width + 0.5f, depth + 0.5f, Palette.Cream, layer);
        plot.Pave(x, z, width, depth, tarmac, layer + 1);
        using var _ = plot.Put(Groups.Ground, x, z, y: 0.012f * (layer + 1));
        for (var i = 0; i < width * depth / 90; i++)
        {
            RoadMarkings.Wear(
                plot, plot.Between(-1, 1) * (width / 2 - 2.5f), plot.Between(-1, 1) * (depth / 2 - 2.5f), tarmac);
        }
    }

    /// <summary>
    /// Breaks up grass or sand with facets that lean towards another colour, and leaves some shapes out.
    /// </summary>
    public static void Mottle(this Plot plot, Vector3[] area, Color ground, Color other, params Vector3[][] without)
    {
        const float cell = 4.5f;
        var lattice = new Lattice(area, cell, without, ragged: 0.33f);
        foreach (var (a, b, c, d) in lattice.Cells())
        {
            using var _ = plot.Around(Groups.Ground, a.X, a.Z);
            var lift = Vector3.Up * (area[0].Y + 0.005f);
            if (plot.Chance(0.6f))
            {
                plot.Near.Triangle(
                    a + lift, b + lift, c + lift, Color.Blend(ground, other, plot.Between(0.06f, 0.26f)));
            }

            if (plot.Chance(0.6f))
            {
                plot.Near.Triangle(
                    a + lift, c + lift, d + lift, Color.Blend(ground, other, plot.Between(0.06f, 0.26f)));
            }
        }
    }

    /// <summary>Shades every other square of a paved area.</summary>
    public static void Flagstones(this Plot plot, Vector3[] area, Color stone, float size, float height)
    {
        var lift = Vector3.Up * height;
        foreach (var (a, b, c, d) in new Lattice(area, size, []).Cells(chequered: true))
        {
            using var _ = plot.Around(Groups.Ground, a.X, a.Z);
            plot.Near.Quad(a + lift, b + lift, c + lift, d + lift, stone.Darker(plot.Between(0.03f, 0.08f)));
        }
    }

    private static Vector3[] Area(float x, float z, float width, float depth) =>
        Array.ConvertAll(Outline.Rectangle(width, depth), corner => new Vector3(x + corner.X, 0, z + corner.Y));

    /// <summary>The painted outline of a place to park.</summary>
    public static void Bay(
        this Plot plot, float x, float z, float yaw, Color line, float width = 3.6f, float length = 6)
    {
        using var _ = plot.Put(Groups.Ground, x, z, yaw, 0.05f);
        plot.Mesh.Tile(new(0, 0, -length / 2), width, 0.16f, line)
            .Mirrored(() => plot.Mesh.Tile(new(width / 2, 0, 0), 0.16f, length, line));
    }

    /// <summary>A painted box with diagonal stripes, where things are loaded and nobody parks.</summary>
    public static void Hatching(this Plot plot, float x, float z, float width, float depth)
    {
        using var _ = plot.Put(Groups.Ground, x, z, y: 0.05f);
        var (paint, slant) = (Palette.Gold, new Vector3(depth / 2, 0, depth / 2));
        plot.OnWalls(width, depth, Walls.All, length => plot.Near.Tile(Vector3.Zero, length + 0.16f, 0.16f, paint));
        foreach (var along in Spacing.Across(width - depth, 1))
        {
            var (left, right) = (Vector3.Right * (along - 0.2f), Vector3.Right * (along + 0.2f));
            plot.Near.Quad(left - slant, left + slant, right + slant, right - slant, paint);
        }
    }
}
