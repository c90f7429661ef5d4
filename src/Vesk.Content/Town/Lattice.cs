using Vesk.Content.Kit;

namespace Vesk.Content.Town;

/// <summary>A grid of about one cell size over an area of ground, less some shapes inside it.</summary>
internal sealed class Lattice
{
    /// <summary>Keeps the grid's own edge from falling on the area's.</summary>
    private const float Margin = 0.02f;

    private readonly Vector3?[,] points;

    /// <param name="ragged">How far each point strays, in cells.</param>
    public Lattice(Vector3[] area, float cell, Vector3[][] without, float ragged = 0)
    {
        var bounds = area.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var (origin, size) = (bounds.Min.XZ + new Vector2(Margin), bounds.Size.XZ - new Vector2(2 * Margin));
        var cells = Vector2.Max(Vector2.One, Vector2.Round(size / cell));
        var (outline, holes) = (Plan(area), Array.ConvertAll(without, Plan));
        points = new Vector3?[(int)cells.X + 1, (int)cells.Y + 1];
        for (var x = 0; x <= cells.X; x++)
        {
            for (var z = 0; z <= cells.Y; z++)
            {
                var stray =
                    new Vector2(MathF.Sin(x * 12.9f + z * z * 7.3f), MathF.Sin(x * x * 4.1f + z * 17.7f)) * ragged;
                var point = origin + Vector2.Clamp(new Vector2(x, z) + stray, Vector2.Zero, cells) * size / cells;
                var isOpen = !Array.Exists(holes, hole => Outline.Contains(hole, point));
                if (isOpen && Outline.Contains(outline, point)) points[x, z] = point.X0Y;
            }
        }
    }

    /// <summary>The corners, clockwise, of each cell that lies wholly inside; or of every other one.</summary>
    public IEnumerable<(Vector3, Vector3, Vector3, Vector3)> Cells(bool chequered = false)
    {
        for (var x = 1; x < points.GetLength(0); x++)
        {
            for (var z = chequered ? 1 + x % 2 : 1; z < points.GetLength(1); z += chequered ? 2 : 1)
            {
                var corners = (points[x - 1, z - 1], points[x - 1, z], points[x, z], points[x, z - 1]);
                if (corners is ({ } a, { } b, { } c, { } d)) yield return (a, b, c, d);
            }
        }
    }

    private static Vector2[] Plan(Vector3[] ring) => Array.ConvertAll(ring, point => point.XZ);
}
