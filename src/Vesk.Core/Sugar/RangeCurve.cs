namespace Vesk.Core.Sugar;

/// <summary>Maps a value in a range through a curve.</summary>
public sealed class RangeCurve
{
    /// <summary>Scales the curve's input inside the range, and its output beyond the ends.</summary>
    [Authored] public float factor;

    [Authored] public Curve curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The two ends, in either order.</summary>
    [Authored] public Vector2 range;

    public float Min => MathF.Min(range.X, range.Y);
    public float Max => range.Max();

    public float Compute(float value)
    {
        if (value < Min) return curve.Evaluate(0) * factor;
        if (value > Max) return curve.Evaluate(1) * factor;

        return curve.Evaluate(Scalar.Fraction(Min, Max, value) * factor);
    }
}
