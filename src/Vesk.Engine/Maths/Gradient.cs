namespace Vesk.Engine.Maths;

/// <summary>Colours blended between stops in time order. With no stop it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        if (stops.Length == 0) return Color.White;

        var next = 0;
        while (next < stops.Length - 1 && stops[next].Time < time) next++;

        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return Color.Blend(from.Color, to.Color, Scalar.Fraction(from.Time, to.Time, time));
    }
}
