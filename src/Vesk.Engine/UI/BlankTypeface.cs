namespace Vesk.Engine.UI;

/// <summary>The typeface of a game without a screen: letters of an average width that leave no ink.</summary>
public sealed class BlankTypeface : ITypeface
{
    public float CapHeight => 0.73f;

    public float Advance(char character, char next) => character == ' ' ? 0.25f : 0.6f;

    public GlyphField Draw(char character, int pixelsPerEm, int spread) => new(0, 0, default, []);
}
