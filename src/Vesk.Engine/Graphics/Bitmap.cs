namespace Vesk.Engine.Graphics;

/// <summary>A texture painted by code: <see cref="Color.Packed"/> pixels, the bottom row first.</summary>
public sealed class Bitmap(int width, int height) : Texture(width, height)
{
    private readonly uint[] pixels = new uint[Math.Max(width, 1) * Math.Max(height, 1)];

    public static Bitmap White { get; } = Paint(1, 1, _ => Color.White);

    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Rises with every change.</summary>
    public int Revision { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(pixels[y * Width + x]);
        set => EditPixels()[y * Width + x] = value.Packed;
    }

    /// <summary>Asks for the colour at each pixel's centre, from (0, 0) to (1, 1).</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) bitmap[x, y] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        }

        return bitmap;
    }

    /// <summary>The pixels, to be changed in place before the bitmap is next drawn.</summary>
    public Span<uint> EditPixels()
    {
        Revision++;
        return pixels;
    }
}
