namespace Vesk.Engine.UI;

/// <summary>How <see cref="Image.Fill"/> uncovers an image: from the left, the bottom, or clockwise from the top.</summary>
public enum FillStyle { Horizontal, Vertical, Radial }

/// <summary>A sprite fitted into its rectangle without distortion, or without one the plain rectangle.</summary>
public class Image : Graphic
{
    /// <summary>The share that shows, from 0 to 1.</summary>
    [Authored]
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    [Authored] public FillStyle FillStyle { get; set; }

    private protected float Sweep => FillStyle == FillStyle.Radial ? Fill : 1;

    private protected Rect Filled(Rect area) => FillStyle switch
    {
        FillStyle.Horizontal => area with { Width = area.Width * Fill },
        FillStyle.Vertical => area with { Height = area.Height * Fill },
        _ => area,
    };
}
