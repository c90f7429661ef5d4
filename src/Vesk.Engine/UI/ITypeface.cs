namespace Vesk.Engine.UI;

/// <summary>The letters of the interface. Measures are in ems.</summary>
public interface ITypeface
{
    float CapHeight { get; }

    /// <summary>How far the pen moves from one character to the next, which is '\0' at the end.</summary>
    float Advance(char character, char next);

    /// <summary>Several threads may draw at once.</summary>
    /// <param name="pixelsPerEm">The size to draw it at.</param>
    /// <param name="spread">The pixels on either side of the edge that the field covers.</param>
    GlyphField Draw(char character, int pixelsPerEm, int spread);
}

/// <summary>A glyph as distances to its edge, row by row from the bottom: 128 on the edge and more inside.</summary>
/// <param name="Corner">From the pen to the bottom left corner, in pixels.</param>
public readonly record struct GlyphField(int Width, int Height, Vector2 Corner, byte[] Distances);
