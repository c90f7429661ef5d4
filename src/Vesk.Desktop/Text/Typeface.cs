/*
 * Supplies text with cap height and advances in ems, and with glyphs as distance fields in pixels.
 * The constructor works out emsPerUnit, by which the other members scale the font's own units.
 * Draw rasterises a glyph DistanceField.Fineness times too large and lets DistanceField.Of reduce
 * it to a field. Advance fills a plain Dictionary, so calls from several threads must not overlap.
 */
using Vesk.Engine.UI;
using static StbTrueTypeSharp.StbTrueType;

namespace Vesk.Desktop.Text;

/// <summary>The game's one typeface, Inter Bold, read from its TrueType outlines.</summary>
public sealed unsafe class Typeface : ITypeface
{
    private readonly stbtt_fontinfo font = CreateFont(PackedFonts.Read("Inter-Bold.ttf"), 0);
    private readonly Dictionary<(char, char), float> advances = [];
    private readonly float emsPerUnit;

    public Typeface()
    {
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
        int left, bottom, right, top;
        stbtt_GetCodepointBox(font, 'H', &left, &bottom, &right, &top);
        CapHeight = top * emsPerUnit;
    }

    public float CapHeight { get; }

    public float Advance(char character, char next)
    {
        if (advances.TryGetValue((character, next), out var known)) return known;

        int advance, bearing;
        stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
        // A next of '\0' stands for no neighbour and gets the bare advance, cached under its own
        // pair.
        if (next != '\0') advance += stbtt_GetCodepointKernAdvance(font, character, next);
        return advances[(character, next)] = advance * emsPerUnit;
    }

    public GlyphField Draw(char character, int pixelsPerEm, int spread)
    {
        const int Fine = DistanceField.Fineness;
        var scale = emsPerUnit * pixelsPerEm * Fine;
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(font, character, scale, scale, &left, &top, &right, &bottom);
        // A character without an outline, such as a space, has an empty box and gets an empty
        // field.
        if (left == right) return new GlyphField(0, 0, default, []);

        // The 1 makes room for the division's remainder: 23 fine pixels with a spread of 4 give 23
        // / 5 + 1 + 8 = 13.
        var (width, height) = ((right - left) / Fine + 1 + 2 * spread, (bottom - top) / Fine + 1 + 2 * spread);
        var stride = width * Fine;
        var ink = new byte[stride * height * Fine];
        // Starts spread field pixels in from the left and the top, so that the distances have a
        // margin to fade out in.
        fixed (byte* corner = &ink[spread * Fine * (stride + 1)])
        {
            stbtt_MakeCodepointBitmap(font, corner, right - left, bottom - top, stride, scale, scale, character);
        }

        // The box counts y downwards, hence -top; going down by height then leads from the field's
        // top edge to its bottom one.
        var fromPen = new Vector2(left, -top) / Fine + new Vector2(-spread, spread - height);
        return new GlyphField(width, height, fromPen, DistanceField.Of(ink, width, height, spread));
    }
}
