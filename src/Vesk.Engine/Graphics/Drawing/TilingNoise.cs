/*
 * Paints a bitmap with one noise pattern per colour channel, each summed from three grids of
 * smoothly blended corner values.
 */
namespace Vesk.Engine.Graphics.Drawing;

/// <summary>The shaders' "_Noise": four unrelated cloudy patterns that repeat without a seam.</summary>
internal static class TilingNoise
{
    public static Bitmap Paint()
    {
        var bitmap = Bitmap.Paint(128, 128, at => new Color(Cloud(at, 0), Cloud(at, 1), Cloud(at, 2), Cloud(at, 3)));
        bitmap.Wrap = TextureWrap.Repeat;
        return bitmap;
    }

    /// <summary>
    /// The weights add up to 1, so the sum stays within the range of the corner values.
    /// </summary>
    private static float Cloud(Vector2 at, int channel) =>
        0.55f * Octave(at, 6, channel) + 0.3f * Octave(at, 13, channel) + 0.15f * Octave(at, 27, channel);

    private static float Octave(Vector2 at, int cells, int channel)
    {
        var cell = at * cells;
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var across = Scalar.Smooth(cell.X - column);
        return float.Lerp(
            float.Lerp(Corner(column, row), Corner(column + 1, row), across),
            float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across),
            Scalar.Smooth(cell.Y - row));

        // The remainder closes the seam: with 6 cells, column 5 blends toward column 6, which
        // reads column 0 again. Offsets of 64 exceed the widest grid, 27, and so keep channels and
        // octaves apart.
        float Corner(int x, int y) => Noise.At(x % cells + channel * 64, y % cells + cells * 64);
    }
}
