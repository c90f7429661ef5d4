/*
 * Hashes the four whole-number corners round a point and eases between their values, keeping no
 * state, so equal inputs give equal results.
 */
namespace Vesk.Engine.Maths;

/// <summary>Smooth repeatable noise with about one bump per unit.</summary>
public static class Noise
{
    /// <summary>From 0 to 1.</summary>
    public static float At(float x, float y)
    {
        // Floor, unlike a bare cast, rounds down below zero: -0.25 lies in cell -1 at 0.75.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Scalar.Smooth(x - column);
        var lower = float.Lerp(Corner(column, row), Corner(column + 1, row), across);
        var upper = float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across);
        return float.Lerp(lower, upper, Scalar.Smooth(y - row));
    }

    private static float Corner(int x, int y)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + 1013904223));
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
