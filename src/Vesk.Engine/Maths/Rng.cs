namespace Vesk.Engine.Maths;

/// <summary>The game's one random generator: the same seed gives the same run.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="end"/>; min when they meet.</summary>
    public static int Between(int min, int end) => (int)(min + (long)(((long)end - min) * source.NextDouble()));

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        var height = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    public static Quaternion Rotation() =>
        Quaternion.Between(Vector3.Up, OnSphere()) * Quaternion.FromYaw(Between(0f, 360f));
}
