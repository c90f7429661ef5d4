namespace Vesk.Content.Kit;

/// <summary>What the interface's colours mean.</summary>
public static class Theme
{
    /// <summary>Outlines, glass and the wells that bars and fields lie in.</summary>
    public static readonly Color Ink = Color.Hex(0x141B30);

    public static readonly Color Panel = Color.Hex(0x263459);

    /// <summary>A card that lies on a panel.</summary>
    public static readonly Color Card = Color.Hex(0x384A78);

    public static readonly Color Text = Color.White;

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0xB4C2E4);

    public static readonly Color Money = Palette.Yellow;

    // Buttons: the way on, a choice among others, a purchase, the way out.
    public static readonly Color Accept = Color.Hex(0x4CC553);
    public static readonly Color Choice = Color.Hex(0x3D97F2);
    public static readonly Color Buy = Color.Hex(0xFFAE2B);
    public static readonly Color Cancel = Color.Hex(0xF2564B);
}
