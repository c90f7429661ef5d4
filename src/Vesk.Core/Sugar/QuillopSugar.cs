using Vesk.Engine.Physics;

namespace Vesk.Core.Sugar;

/// <summary>Chances, and random shoves for bodies.</summary>
public static class QuillopSugar
{
    // These three are plain calls, because MathSugar has extensions of the same shape.
    public static float DistanceTo(Vector3 from, Vector3 to) => from.DistanceTo(to);
    public static float DistanceTo(Transform from, Transform to) => from.DistanceTo(to);
    public static float Abs(float value) => value.Abs();

    public static int Abs(this int value) => Math.Abs(value);

    public static bool FlipCoin() => KMath.RandomSign() > 0;
    public static bool FlipCoin(int ignored) => FlipCoin();
    public static bool FlipCoin(float ignored) => FlipCoin();
    public static int RandomSign(int ignored) => KMath.RandomSign();

    /// <summary>True with that chance, from 0 to 1.</summary>
    public static bool Yes(this float chance) => chance >= KMath.Random(0f, 1f);

    public static bool No(this float chance) => !chance.Yes();

    public static Vector3 RandomPointInsideBox(this Vector3 v, bool includeNegative = true) =>
        KMath.RandomPointInsideBox(v.X, v.Y, v.Z, includeNegative);

    public static Vector3 RandomPointInsideBoxY0(this float a, bool includeNegative = true) =>
        KMath.RandomPointInsideBox(a, 0, a, includeNegative);

    /// <summary>An impulse toward the target and a spin, each of a strength drawn from its range.</summary>
    public static void AddForceAndTorque(this Body body, Transform target, Vector2 force, Vector2 torque)
    {
        body.Push((target.Position - body.Position).Normalized * force.RandomFloat(), ForceKind.Impulse);
        Spin(body, torque);
    }

    /// <summary>A blast from the target and a spin, with every figure drawn from its range.</summary>
    public static void AddExplosiveForceAndTorque(
        this Body body, Transform target, Vector2 force, Vector2 radius, Vector2 upward, Vector2 torque)
    {
        body.Blast(force.RandomFloat(), target.Position, radius.RandomFloat(), upward.RandomFloat());
        Spin(body, torque);
    }

    private static void Spin(Body body, Vector2 torque) =>
        body.Twist(KMath.RandomPointInsideBox(torque.RandomFloat()), ForceKind.Impulse);
}
