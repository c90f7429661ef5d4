using System.Buffers;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Kit;

/// <summary>Turns layers of coloured figures into a sprite.</summary>
internal static class IconPainter
{
    private const int Side = 192;
    private const float Pixel = Figure.Sheet / Side;

    /// <summary>A white shape, to be tinted by whatever shows it.</summary>
    public static Sprite Symbol(Figure figure) => Layered((figure, Color.White));

    /// <summary>A coloured picture with a dark line round it, so that it stands out on any ground.</summary>
    public static Sprite Sticker(params (Figure Figure, Color Color)[] layers)
    {
        var silhouette = layers.Select(layer => layer.Figure).Aggregate((a, b) => a + b);
        return Layered([(silhouette.Grown(3.5f), Palette.Charcoal), .. layers]);
    }

    /// <summary>The first layer lies lowest.</summary>
    public static Sprite Layered(params (Figure Figure, Color Color)[] layers)
    {
        var bitmap = new Bitmap(Side, Side, packed => Paint(packed, layers))
        {
            Name = "Icon",
            Filter = TextureFilter.Trilinear,
        };
        return new Sprite(bitmap) { PixelsPerMetre = Side };
    }

    private static void Paint(uint[] packed, (Figure Figure, Color Color)[] layers)
    {
        var sheet = ArrayPool<Color>.Shared.Rent(packed.Length);
        var pixels = sheet.AsSpan(0, packed.Length);

        // Clear pixels carry the edge's colour, or filtering would blend a fringe into it.
        pixels.Fill(layers[0].Color with { A = 0 });
        foreach (var (figure, color) in layers)
        {
            for (var y = 0; y < Side; y++) PaintRow(pixels.Slice((Side - 1 - y) * Side, Side), y, figure, color);
        }

        for (var i = 0; i < pixels.Length; i++) packed[i] = pixels[i].Packed;
        ArrayPool<Color>.Shared.Return(sheet);
    }

    private static void PaintRow(Span<Color> row, int y, Figure figure, Color color)
    {
        for (var x = 0; x < Side;)
        {
            // No edge is nearer than the distance says, so that many pixels come out alike.
            var distance = figure.DistanceTo(new Vector2(x + 0.5f, y + 0.5f) * Pixel) / Pixel;
            var run = Math.Clamp((int)MathF.Abs(distance), 1, Side - x);
            var cover = Scalar.Clamp01(0.5f - distance) * color.A;
            foreach (ref var pixel in row.Slice(x, cover > 0 ? run : 0))
            {
                var alpha = cover + pixel.A * (1 - cover);
                pixel = Color.Blend(pixel, color, cover / alpha) with { A = alpha };
            }

            x += run;
        }
    }
}
