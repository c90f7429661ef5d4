/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex digits. The
 * operators work through Vector4, so they change alpha too and can leave the range 0 to 1;
 * channels stay unclamped until Packed passes them through Byte. Packed keeps red in the lowest
 * byte but Hex reads it from the highest of three, so their numbers are not interchangeable.
 */
using System.Globalization;

namespace Vesk.Engine.Maths;

/// <summary>A display colour, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    /// <summary>
    /// Default skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var bits))
        {
            return false;
        }

        // Eight digits hold alpha in the low byte: FF000080 gives Hex FF0000 and an alpha of 128 /
        // 255.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Blend(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    /// <summary>Brighter or darker, and just as opaque.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);
    /// <summary>
    /// Alpha is subtracted as well: two opaque colours leave alpha 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => From(a.Rgba - b.Rgba);
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);
    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128. Clamping first stops a
    /// channel above 1 from spilling into its neighbour's bits in Packed.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
