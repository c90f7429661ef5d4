/*
 * Gives the kit one shared set of named colours, fixed when the type is initialised, and two ways
 * to derive shades from any colour. A change to a value here reaches everything that reads it. The
 * derived shades are computed anew on each call and leave the named colour as it was.
 */
namespace Vesk.Content.Kit;

/// <summary>The colours that every model, scene and panel is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// Digits run red, green, blue: 0xFBF7EE is 251, 247, 238, a warm off-white and so not
    /// interchangeable with Color.White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFBF7EE);
    public static readonly Color Cream = Color.Hex(0xF4E4C1);
    public static readonly Color Sand = Color.Hex(0xEFD39A);
    public static readonly Color Stone = Color.Hex(0xD3C8B6);
    public static readonly Color Concrete = Color.Hex(0xABA8A3);
    public static readonly Color Slate = Color.Hex(0x6F7A8C);
    public static readonly Color Asphalt = Color.Hex(0x62656F);
    public static readonly Color Charcoal = Color.Hex(0x2B2E38);
    public static readonly Color Bark = Color.Hex(0x6E4A34);
    public static readonly Color Wood = Color.Hex(0xBE8A56);
    public static readonly Color Brick = Color.Hex(0xB85C45);
    public static readonly Color Red = Color.Hex(0xE0443A);
    public static readonly Color Coral = Color.Hex(0xF28C6E);
    public static readonly Color Orange = Color.Hex(0xF58A2B);
    public static readonly Color Gold = Color.Hex(0xF2B632);
    public static readonly Color Yellow = Color.Hex(0xFFD84D);
    public static readonly Color Grass = Color.Hex(0x8CBF57);
    public static readonly Color Leaf = Color.Hex(0x5AA548);
    public static readonly Color Pine = Color.Hex(0x2F7A55);
    public static readonly Color Mint = Color.Hex(0xA5DCC0);
    public static readonly Color Teal = Color.Hex(0x2BA8A4);
    public static readonly Color Sky = Color.Hex(0x92CDEE);
    public static readonly Color Blue = Color.Hex(0x3A82D6);
    public static readonly Color Navy = Color.Hex(0x294673);
    public static readonly Color Plum = Color.Hex(0x8A5CA8);
    public static readonly Color Pink = Color.Hex(0xF5A8BC);
    /// <summary>
    /// Only a colour: passed as a Paint it converts with gloss 0, so a shine has to come from Shiny
    /// or Glazed.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x4F7FA3);

    /// <summary>
    /// Darker passes on the share to keep, so 0.55 calls Shade with 0.45. Lighter blends towards a
    /// white that has the colour's own alpha, so a see-through colour doesn't turn more solid as it
    /// pales.
    /// </summary>
    extension(Color color)
    {
        /// <summary>The colour in shade: 0 keeps it, 1 is black.</summary>
        public Color Darker(float by) => color.Shade(1 - by);

        /// <summary>The colour as a pastel: 0 keeps it, 1 is white.</summary>
        public Color Lighter(float by) => Color.Blend(color, new Color(1, 1, 1, color.A), by);
    }
}
