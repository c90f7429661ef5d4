namespace Vesk.Engine.UI;

/// <summary>A rounded shape, sharp at any size, with all that makes it a panel, a button, a bar or a ring.</summary>
public sealed class RoundedImage : Image
{
    /// <summary>Top left, top right, bottom right, bottom left; none counts for more than half the shorter side.</summary>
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
}
