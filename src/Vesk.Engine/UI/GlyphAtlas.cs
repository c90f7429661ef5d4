using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>The glyphs as distance fields in one texture, from which text of any size has a sharp edge.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 1024;
    private const int PixelsPerEm = 56;
    private const int Spread = 9;

    /// <summary>The ems between a field's values 0 and 1.</summary>
    public const float Range = 2f * Spread / PixelsPerEm;

    /// <summary>How much a field's value changes over the texture's whole width.</summary>
    public const float Slope = Side / (2f * Spread);

    private static GlyphAtlas? current;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private (int X, int Y, int Height) shelf;

    // The usual characters come at once: each later one costs an upload of the whole texture.
    private GlyphAtlas()
    {
        var fields = new GlyphField['~' + 1];
        Parallel.For(' ', fields.Length, code => fields[code] = Draw((char)code));
        for (var character = ' '; character < fields.Length; character++) glyphs[character] = Add(fields[character]);
    }

    public static GlyphAtlas Current => current ??= new GlyphAtlas();

    public Bitmap Texture { get; } = new(Side, Side) { Name = "Glyphs" };

    public Glyph this[char character] => glyphs.TryGetValue(character, out var known)
        ? known
        : glyphs[character] = char.IsControl(character) ? default : Add(Draw(character));

    [StartUp(StartUpMoment.Registration)]
    private static void Reset()
    {
        current = null;
        Game.AtEnd(() => current?.Texture.Release());
    }

    private static GlyphField Draw(char character) => Game.Platform.Typeface.Draw(character, PixelsPerEm, Spread);

    private Glyph Add(GlyphField field)
    {
        if (shelf.X + field.Width > Side) shelf = (0, shelf.Y + shelf.Height + 1, 0);
        if (field.Width == 0 || shelf.Y + field.Height > Side) return default;

        var pixels = Texture.EditPixels();
        for (var i = 0; i < field.Distances.Length; i++)
        {
            pixels[(shelf.Y + i / field.Width) * Side + shelf.X + i % field.Width] = field.Distances[i];
        }

        var (corner, size) = (new Vector2(shelf.X, shelf.Y), new Vector2(field.Width, field.Height));
        shelf = (shelf.X + field.Width + 1, shelf.Y, Math.Max(shelf.Height, field.Height));
        return new Glyph(
            Rect.Between(field.Corner / PixelsPerEm, (field.Corner + size) / PixelsPerEm),
            Rect.Between(corner / Side, (corner + size) / Side));
    }

    /// <param name="Area">In ems from the pen; empty for a character without ink.</param>
    public readonly record struct Glyph(Rect Area, Rect UV);
}
