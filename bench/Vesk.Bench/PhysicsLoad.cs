namespace Vesk.Bench;

/// <summary>
/// Where everything stands in the physics case, so that the engine and the bare library get the same town.
/// </summary>
internal static class PhysicsLoad
{
    public const float Step = 0.02f;

    public static Vector3 BuildingSize => new(6, 8, 6);

    public static Vector3 ZoneSize => new(4, 3, 4);

    public static IEnumerable<Vector3> Buildings => Grid(3000, 55, 10, new Vector3(-600, 4, -270));

    public static IEnumerable<Vector3> Walkers => Grid(150, 13, 12, new Vector3(0, 0, -270));

    /// <summary>Among the walkers, who keep going in and out of them.</summary>
    public static IEnumerable<Vector3> Zones => Grid(100, 13, 12, new Vector3(3, 1.5f, -270));

    public static IEnumerable<Vector3> Props => Grid(300, 18, 4, new Vector3(200, 0.5f, -270));

    /// <summary>Far enough apart for each to drive its own circle.</summary>
    public static IEnumerable<Vector3> Cars => Grid(40, 7, 50, Vector3.Zero);

    public static Vector3 Stroll(int walker, int step)
    {
        var (sine, cosine) = MathF.SinCos(walker + step * Step * 0.5f);
        return new Vector3(sine, 0, cosine) * 1.5f;
    }

    private static IEnumerable<Vector3> Grid(int count, int columns, float spacing, Vector3 corner) =>
        Enumerable.Range(0, count).Select(i => corner + new Vector3(i % columns, 0, i / columns) * spacing);
}
