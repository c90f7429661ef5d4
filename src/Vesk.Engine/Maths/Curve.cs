namespace Vesk.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>An unchanging cubic curve through keys in time order, level beyond its ends. With no key it is 0.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new([
        .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))
    ]);

    /// <summary>A flowing line through the points that is level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([
        .. points.Select((p, i) =>
            new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))
    ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = a.SlopeOut * (1 - t) - b.SlopeIn * t;
        return a.Value + (b.Value - a.Value) * Scalar.Smooth(t) + span * t * (1 - t) * bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
