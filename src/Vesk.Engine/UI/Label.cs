namespace Vesk.Engine.UI;

public enum TextAlign { Left, Center, Right }

public enum TextLevel { Top, Middle, Bottom }

/// <summary>Text, on a screen canvas or in the world, that may hold colour and bold tags.</summary>
public sealed class Label : Graphic
{
    private const float BoldWeight = 0.018f;
    private const float SmallestShare = 0.3f;

    private readonly TextLayout layout = new();
    private (string Text, Vector2 Room, float Size, bool Wraps, bool Shrinks, bool ReadsTags) laidOut;
    private float shownSize;

    [Authored] public string Text { get; set; } = "";

    /// <summary>The em, in the canvas's units.</summary>
    [Authored] public float FontSize { get; set; } = 24;

    [Authored] public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored] public TextLevel Level { get; set; } = TextLevel.Middle;

    /// <summary>Whether long lines are broken at the rectangle's width.</summary>
    [Authored] public bool Wraps { get; set; } = true;

    /// <summary>Whether it is drawn smaller when it would not fit its rectangle.</summary>
    [Authored] public bool Shrinks { get; set; } = true;

    [Authored] public bool ReadsTags { get; set; } = true;

    /// <summary>Ems by which the strokes are thickened on each side, or thinned.</summary>
    [Authored] public float Weight { get; set; }

    /// <summary>In ems, up to about 0.12.</summary>
    [Authored] public float Outline { get; set; }

    /// <summary>How far below the letters a copy in the outline's colour lies, in ems.</summary>
    [Authored] public float Drop { get; set; }

    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize
    {
        get
        {
            Lay(Box.Area.Size);
            return layout.Size * shownSize;
        }
    }

    /// <summary>How wide the text is on one line at the size given, in the typeface that paints it.</summary>
    public static float LineWidth(string text, float fontSize, bool readsTags = true)
    {
        var layout = new TextLayout();
        layout.Read(text, readsTags, Game.Platform.Typeface);
        layout.BreakLines(float.MaxValue);
        return layout.Size.X * fontSize;
    }

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        Lay(area.Size);
        var edge = OutlineColor with { A = OutlineColor.A * Alpha };

        // Whole layers, so that no letter's outline lies on its neighbour.
        if (Drop > 0) PaintLayer(painter, area with { Y = area.Y - Drop * shownSize }, Outline, edge);
        if (Outline > 0) PaintLayer(painter, area, Outline, edge);
        PaintLayer(painter, area, 0, null);
    }

    private void PaintLayer(CanvasPainter painter, Rect area, float swell, Color? flat)
    {
        // The capitals, not the em, sit in the middle of a line.
        var top = area.Max.Y - (area.Height - layout.Size.Y * shownSize) * (int)Level / 2;
        var baseline = top - (1 + Game.Platform.Typeface.CapHeight) / 2 * shownSize;
        foreach (ref readonly var letter in layout.Letters)
        {
            var left = area.X + (area.Width - layout.LineWidths[letter.Line] * shownSize) * (int)Align / 2;
            var down = letter.Line * TextLayout.LineHeight;
            var pen = new Vector2(left + letter.X * shownSize, baseline - down * shownSize);
            var color = flat ?? (letter.Tint is { } tint ? tint with { A = tint.A * Alpha } : Color);
            painter.Glyph(letter.Character, pen, shownSize, swell + Weight + (letter.IsBold ? BoldWeight : 0), color);
        }
    }

    private void Lay(Vector2 room)
    {
        var wanted = (Text, room, FontSize, Wraps, Shrinks, ReadsTags);
        if (wanted == laidOut) return;

        laidOut = wanted;
        layout.Read(Text, ReadsTags, Game.Platform.Typeface);
        for (shownSize = FontSize; ; shownSize *= 0.95f)
        {
            layout.BreakLines(Wraps ? room.X / shownSize : float.MaxValue);
            var taken = layout.Size * shownSize;
            var fits = taken.X <= room.X && taken.Y <= room.Y && !layout.CutsAWord;
            if (fits || !Shrinks || shownSize <= FontSize * SmallestShare) return;
        }
    }
}
