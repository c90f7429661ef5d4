namespace Vesk.Engine.Graphics;

/// <summary>A texture painted by code: <see cref="Color.Packed"/> pixels, the bottom row first.</summary>
public sealed class Bitmap : Texture
{
    private static Task painting = Task.CompletedTask;

    private readonly Lazy<uint[]> pixels;

    public Bitmap(int width, int height) : base(width, height) => pixels = new(new uint[Width * Height]);

    /// <summary>A costly picture, which is painted when it is first needed, or before that on a spare thread.</summary>
    /// <param name="paint">Fills the clear pixels. It may run on any thread.</param>
    public Bitmap(int width, int height, Action<uint[]> paint) : base(width, height)
    {
        pixels = new(() =>
        {
            var sheet = new uint[Width * Height];
            paint(sheet);
            return sheet;
        });

        // One after another, or a scene's worth of them would take every core from its loading.
        if (Game.IsRunning && Game.Platform.Graphics.Draws)
        {
            painting = painting.ContinueWith(_ => pixels.Value, TaskScheduler.Default);
        }
    }

    public static Bitmap White { get; } = Paint(1, 1, _ => Color.White);

    public ReadOnlySpan<uint> Pixels => pixels.Value;

    /// <summary>Rises with every change.</summary>
    public int Revision { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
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
        return pixels.Value;
    }
}
