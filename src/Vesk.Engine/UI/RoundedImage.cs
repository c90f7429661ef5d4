namespace Vesk.Engine.UI;

/// <summary>A rounded shape, sharp at any size, with all that makes it a panel, a button, a bar or a ring.</summary>
public sealed class RoundedImage : Image
{
    /// <summary>
    /// Top left, top right, bottom right, bottom left; none counts for more than half the shorter side.
    /// </summary>
    [Authored] public Vector4 Radii { get; set; } = new(12);

    /// <summary>Above 0, only a band of this width along the edge is drawn.</summary>
    [Authored] public float Stroke { get; set; }

    /// <summary>How much darker the bottom is than the top, from 0 to 1.</summary>
    [Authored] public float Shading { get; set; }

    /// <summary>The height of a darker edge that shows below it.</summary>
    [Authored] public float Depth { get; set; }

    [Authored] public float RimWidth { get; set; }

    [Authored] public Color RimColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow spreads; 0 for none.</summary>
    [Authored] public float Shadow { get; set; }

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        const float ShadowOpacity = 0.3f;
        const float EdgeShade = 0.62f;
        if (Fill <= 0) return;

        // A nearly empty bar is a cut through its round end rather than a sliver taller than that end.
        var filled = Filled(area);
        var least = MathF.Min(Radii.X * 2, MathF.Min(area.Width, area.Height));
        var whole = Rect.Between(area.Min, area.Min + Vector2.Max(filled.Size, new Vector2(least)));
        var face = new Brush(whole, Color) { Radii = Radii, Sweep = Sweep, Crop = whole == filled ? null : filled };
        var isSolid = Stroke == 0 && Alpha * painter.Opacity >= 1;
        var behind = isSolid ? face with { Hole = face.Core(painter.Margin) } : face;

        if (Shadow > 0)
        {
            var below = whole with { Y = whole.Y - Depth - Shadow * 0.3f };
            var shade = new Color(0.02f, 0.03f, 0.08f, ShadowOpacity * Alpha);
            painter.Shape(behind with { Area = below, Color = shade, Blur = Shadow });
        }

        if (Depth > 0)
        {
            painter.Shape(behind with { Area = whole with { Y = whole.Y - Depth }, Color = Color.Shade(EdgeShade) });
        }

        painter.Shape(face with { Shading = Shading, Stroke = Stroke });
        if (RimWidth <= 0) return;

        painter.Shape(face with { Color = RimColor with { A = RimColor.A * Alpha }, Stroke = RimWidth });
    }
}
