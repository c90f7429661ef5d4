using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The surfaces of the blocks between the streets.</summary>
internal static class Grounds
{
    /// <summary>Lays the ground of the block that holds a point, leaving out a hole if one is given.</summary>
    public static void Lot(this Plot plot, float x, float z, Color ground, Vector3[]? hole = null)
    {
        var block =
            TownRoads.Blocks.First(loop => Outline.Contains([.. loop.Select(node => node.Position.XZ)], new(x, z)));
        var (lot, raised) = (RoadLine.Around(block, RoadProfile.Frontage), Streets.KerbTop(block));
        using var _ = plot.Around(Groups.Ground, x, z);
        plot.Mesh.Floor(hole is null ? lot : Outline.WithHole(lot, hole), ground);
        plot.Footing(hole is null ? raised : Outline.WithHole(raised, hole));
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
        plot.Pave(x, z, width, depth, stone);
        using var _ = plot.Put(Groups.Ground, x, z);
        var (columns, rows) = (Spacing.Across(width, 2.2f), Spacing.Across(depth, 2.2f));
        for (var column = 0; column < columns.Length; column++)
        {
            for (var row = column % 2; row < rows.Length; row += 2)
            {
                var shade = stone.Darker(plot.Between(0.04f, 0.1f));
                plot.Near.Tile(
                    new(columns[column], 0.02f, rows[row]), width / columns.Length, depth / rows.Length, shade);
            }
        }
    }

    /// <summary>The painted outline of a place to park.</summary>
    public static void Bay(
        this Plot plot, float x, float z, float yaw, Color line, float width = 3.6f, float length = 6)
    {
        using var _ = plot.Put(Groups.Ground, x, z, yaw, 0.04f);
        plot.Mesh.Tile(new(0, 0, -length / 2), width, 0.16f, line)
            .Mirrored(() => plot.Mesh.Tile(new(width / 2, 0, 0), 0.16f, length, line));
    }
}
