namespace Vesk.Engine.UI;

/// <summary>What to paint of a rectangle, in the space of the element being painted.</summary>
internal readonly record struct Brush(Rect Area, Color Color)
{
    /// <summary>Top left, top right, bottom right, bottom left.</summary>
    public Vector4 Radii { get; init; }

    /// <summary>The width over which the edge fades.</summary>
    public float Blur { get; init; }

    /// <summary>Above 0, the width of the band along the edge that is all that is painted.</summary>
    public float Stroke { get; init; }

    /// <summary>How much darker the bottom is than the top.</summary>
    public float Shading { get; init; }

    /// <summary>The share of a turn, clockwise from the top, that is painted.</summary>
    public float Sweep { get; init; } = 1;

    public Rect? Crop { get; init; }

    /// <summary>A part that would not show anyway. Pixels are dear on a software renderer.</summary>
    public Rect Hole { get; init; }

    /// <summary>The upright rectangle that lies wholly inside the rounded shape, less a margin.</summary>
    public Rect Core(float margin)
    {
        const float CornerCut = 0.3f;
        var radius = MathF.Max(MathF.Max(Radii.X, Radii.Y), MathF.Max(Radii.Z, Radii.W));
        var inset = new Vector2(margin + Fit(radius) * CornerCut);
        return Rect.Between(Area.Min + inset, Area.Max - inset);
    }

    public float Fit(float radius) => Scalar.Clamp(radius, 0, MathF.Min(Area.Width, Area.Height) / 2);
}
