using StbTrueTypeSharp;
using Vesk.Engine.UI;
using static StbTrueTypeSharp.StbTrueType;

namespace Vesk.Desktop.Text;

/// <summary>The game's one typeface, Inter Bold, read from its TrueType outlines.</summary>
public sealed unsafe class Typeface : ITypeface
{
    private const byte OnEdge = 128;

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
        if (next != '\0') advance += stbtt_GetCodepointKernAdvance(font, character, next);
        return advances[(character, next)] = advance * emsPerUnit;
    }

    public GlyphField Draw(char character, int pixelsPerEm, int spread)
    {
        int width = 0, height = 0, left = 0, top = 0;
        var rows = stbtt_GetCodepointSDF(
            font, emsPerUnit * pixelsPerEm, character, spread, OnEdge, (float)OnEdge / spread,
            &width, &height, &left, &top);
        if (rows is null) return new GlyphField(0, 0, default, []);

        var distances = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            new ReadOnlySpan<byte>(rows + (height - 1 - y) * width, width).CopyTo(distances.AsSpan(y * width));
        }

        stbtt_FreeSDF(rows, null);
        return new GlyphField(width, height, new Vector2(left, -top - height), distances);
    }
}
