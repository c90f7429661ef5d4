using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>What the <see cref="Walker"/> and the <see cref="Driver"/> share.</summary>
internal static class Keys
{
    /// <summary>Holds those of W, A, S and D whose way is wanted by more than the slack.</summary>
    public static void Lean(float right, float forward, float slack = 0)
    {
        InputFeed.SetKey(Key.D, right > slack);
        InputFeed.SetKey(Key.A, right < -slack);
        InputFeed.SetKey(Key.W, forward > slack);
        InputFeed.SetKey(Key.S, forward < -slack);
    }

    /// <summary>Degrees to the right of straight ahead at which a point lies.</summary>
    public static float Bearing(Transform from, Vector3 point)
    {
        var local = Quaternion.FromYaw(-from.Euler.Y) * (point - from.Position);
        return MathF.Atan2(local.X, local.Z) * Scalar.ToDegrees;
    }
}
