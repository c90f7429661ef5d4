namespace Vesk.Content.Arena;

/// <summary>The arena's plan: all points at some distance from a spine that runs north through its middle.</summary>
internal static class Oval
{
    public const float HalfSpine = 72;

    // Distances from the spine, from the inside out.
    public const float Infield = 58;
    public const float BankFoot = 70;
    public const float Rim = 88;
    public const float Shore = 150;

    public const float BankHeight = 7;

    /// <summary>How many points a ring has.</summary>
    public const int Steps = 2 * (BendSteps + StraightSteps);

    private const int BendSteps = 22;
    private const int StraightSteps = 12;

    /// <summary>The height of the ground at a distance from the spine, up to the rim.</summary>
    public static float HeightAt(float distance) => BankHeight * MathF.Pow(Scalar.Fraction(BankFoot, Rim, distance), 2);

    /// <summary>Steps, whole or not, go clockwise from the north end of the west straight.</summary>
    public static Vector3 Point(float step, float distance, float y)
    {
        var along = step % (Steps / 2);
        var bend = MathF.Min(along / BendSteps, 1) * MathF.PI;
        var spine = float.Lerp(HalfSpine, -HalfSpine, MathF.Max(along - BendSteps, 0) / StraightSteps);
        var point = new Vector3(-MathF.Cos(bend) * distance, 0, spine + MathF.Sin(bend) * distance);
        return (step % Steps < Steps / 2 ? point : -point) with { Y = y };
    }

    /// <summary>The yaw of something at a step that faces the middle.</summary>
    public static float Inwards(float step)
    {
        var way = Point(step, 0, 0) - Point(step, 1, 0);
        return MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
    }

    /// <summary>One step of the band between two rings, each a distance and a height; it faces up or inwards.</summary>
    public static Vector3[] Patch(int step, Vector2 inner, Vector2 outer) =>
    [
        Point(step, inner.X, inner.Y), Point(step, outer.X, outer.Y),
        Point(step + 1, outer.X, outer.Y), Point(step + 1, inner.X, inner.Y),
    ];
}
