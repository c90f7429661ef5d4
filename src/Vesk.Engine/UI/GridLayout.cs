namespace Vesk.Engine.UI;

/// <summary>Sets its active children out in rows of equal cells. One column makes a list.</summary>
public sealed class GridLayout : Component
{
    [Authored] public int Columns { get; set; } = 1;

    /// <summary>The size that each child is given.</summary>
    [Authored] public Vector2 Cell { get; set; } = new(100);

    [Authored] public Vector2 Gap { get; set; }

    /// <summary>The share of its own rectangle, from the bottom left, at which the block of cells sits.</summary>
    [Authored] public Vector2 Alignment { get; set; } = new(0.5f);

    internal void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.Children) count += CellOf(child) is null ? 0 : 1;

        var columns = Math.Clamp(count, 1, Math.Max(Columns, 1));
        var pitch = Cell + Gap;
        var block = new Vector2(columns, (count + columns - 1) / columns) * pitch - Gap;
        var first = new Vector2(0, block.Y - Cell.Y) - block * Alignment;
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (CellOf(child) is not { } box) continue;

            (box.AnchorMin, box.AnchorMax, box.Size) = (Alignment, Alignment, Cell);
            box.Offset = first + new Vector2(index % columns, -(index / columns)) * pitch + Cell * box.Pivot;
            index++;
        }
    }

    private static UiRect? CellOf(Transform child) => child.Object.Active ? child.Object.First<UiRect>() : null;
}
