namespace Vesk.Components.Transforms;

/// <summary>Maps one range onto another through a curve.</summary>
public sealed class RemapCurve
{
    /// <summary>The least and the most; what lies outside is clamped.</summary>
    [Authored] public Vector2 input;

    /// <summary>What the curve's 0 and 1 stand for.</summary>
    [Authored] public Vector2 output;

    [Authored] public Curve curve = Curve.Linear((0, 0), (1, 1));

    public float Remap(float value) =>
        Scalar.Blend(output.X, output.Y, curve.Evaluate(Scalar.Fraction(input.X, input.Y, value)));

    public bool LessThanMax(float value) => value <= input.Y;

    public bool MoreThanMin(float value) => value >= input.X;

    public bool InBounds(float value) => MoreThanMin(value) && LessThanMax(value);
}
