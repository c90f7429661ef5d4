using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>
/// How <see cref="Image.Fill"/> uncovers an image: from the left, the bottom, or clockwise from the top.
/// </summary>
public enum FillStyle { Horizontal, Vertical, Radial }

/// <summary>A sprite fitted into its rectangle without distortion, or without one the plain rectangle.</summary>
public class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    [Authored]
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    [Authored] public FillStyle FillStyle { get; set; }

    private protected float Sweep => FillStyle == FillStyle.Radial ? Fill : 1;

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        if (Sprite is null)
        {
            painter.Shape(new Brush(Filled(area), Color) { Sweep = Sweep });
            return;
        }

        var size = Sprite.Area.Size * MathF.Min(area.Width / Sprite.Area.Width, area.Height / Sprite.Area.Height);
        area = Rect.Between(area.Center - size / 2, area.Center + size / 2);
        painter.Picture(Sprite.Texture, Sprite.UV, new Brush(area, Color) { Sweep = Sweep, Crop = Filled(area) });
    }

    private protected Rect Filled(Rect area) => FillStyle switch
    {
        FillStyle.Horizontal => area with { Width = area.Width * Fill },
        FillStyle.Vertical => area with { Height = area.Height * Fill },
        _ => area,
    };
}
