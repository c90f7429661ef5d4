namespace Vesk.Engine.Physics.Solving;

/// <summary>Stops a number that is not finite at the door: one would spread to everything that it touches.</summary>
internal static class Finite
{
    /// <summary>Beyond this the tree's surface areas overflow, so it is as good as infinite.</summary>
    private const float Largest = 1e7f;

    public static bool Check(float value, Component owner, string what) =>
        float.IsFinite(value) || Refuse(owner, what);

    public static bool Check(Vector3 value, Component owner, string what) => Check(value.LengthSquared(), owner, what);

    public static bool Check(Quaternion value, Component owner, string what) =>
        value.LengthSquared() is > 1e-12f and < Largest || Refuse(owner, what);

    public static bool CheckPlace(Vector3 value, Component owner, string what) =>
        value.LengthSquared() < Largest * Largest || Refuse(owner, what);

    private static bool Refuse(Component owner, string what)
    {
        GameLog.Error($"Refused a {what} that is not finite.", owner);
        return false;
    }
}
