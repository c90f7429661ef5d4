using System.Runtime.CompilerServices;

namespace Vesk.Desktop.Text;

/// <summary>
/// Measures distances to the edge of a finely drawn glyph. Measuring to the font's own outlines instead would leave
/// seams inside the letters whose strokes overlap.
/// </summary>
internal static class DistanceField
{
    /// <summary>Fine pixels to one of the field, along each side. Odd, so that their centres coincide.</summary>
    public const int Fineness = 5;

    private const float OnEdge = 127.5f;

    /// <param name="ink">The fine drawing's coverage, the top row first.</param>
    /// <returns>The field, the bottom row first.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Of(byte[] ink, int width, int height, int spread)
    {
        var stride = width * Fineness;
        var squares = new float[width * height];
        Array.Fill(squares, spread * spread);
        for (var at = 0; at + stride < ink.Length; at++)
        {
            if (ink[at] > OnEdge != ink[at + 1] > OnEdge) Reach(Crossing(at, 1, Vector2.UnitX));
            if (ink[at] > OnEdge != ink[at + stride] > OnEdge) Reach(Crossing(at, stride, Vector2.UnitY));
        }

        var field = new byte[squares.Length];
        for (var i = 0; i < field.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var isInside = ink[(y * Fineness + Fineness / 2) * stride + x * Fineness + Fineness / 2] > OnEdge;
            var share = MathF.Sqrt(squares[i]) / spread * (isInside ? 1 : -1);
            field[(height - 1 - y) * width + x] = (byte)MathF.Round(OnEdge * (1 + share));
        }

        return field;

        // In the field's pixels, whose centres are whole numbers.
        Vector2 Crossing(int at, int step, Vector2 way)
        {
            var fine = new Vector2(at % stride, at / stride) + way * (OnEdge - ink[at]) / (ink[at + step] - ink[at]);
            return (fine - new Vector2(Fineness / 2)) / Fineness;
        }

        // The whole alphabet goes through here before the first frame, long before the runtime would optimise it.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Reach(Vector2 edge)
        {
            var (left, right) = (Math.Max((int)edge.X - spread, 0), Math.Min((int)edge.X + spread + 1, width));
            for (var y = Math.Max((int)edge.Y - spread, 0); y < Math.Min((int)edge.Y + spread + 1, height); y++)
            {
                var row = squares.AsSpan(y * width, width);
                for (var x = left; x < right; x++)
                {
                    row[x] = float.MinNative(row[x], (new Vector2(x, y) - edge).LengthSquared());
                }
            }
        }
    }
}
