namespace Vesk.Engine.Maths;

/// <summary>Single-number maths that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Stays between the ends; <see cref="float.Lerp"/> is the one that overshoots.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Blends the short way round.</summary>
    public static float BlendAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends meet.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Towards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static float TowardsAngle(float from, float to, float maxStep) =>
        Towards(from, from + AngleBetween(from, to), maxStep);

    /// <summary>The signed short turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Wraps into [0, length), negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The blend factor that closes a gap at the same pace whatever the frame time.</summary>
    public static float Decay(float sharpness, float delta) => 1 - MathF.Exp(-sharpness * delta);

    /// <summary>A critically damped spring that arrives in about <paramref name="time"/> seconds.</summary>
    public static float Spring(float from, float to, ref float velocity, float time, float delta)
    {
        var rate = 2 / MathF.Max(time, 1e-4f);
        var fade = MathF.Exp(-rate * delta);
        var drift = (velocity + rate * (from - to)) * delta;
        velocity = (velocity - rate * drift) * fade;
        return to + (from - to + drift) * fade;
    }

    public static float SpringAngle(float from, float to, ref float velocity, float time, float delta) =>
        Spring(from, from + AngleBetween(from, to), ref velocity, time, delta);
}
