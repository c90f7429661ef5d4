/*
 * Draws random numbers, points and rotations, and tests floats and vectors for near equality.
 * Every draw here ends in Rng.Between by way of the float Random, so the results follow the seed
 * that Init sets and the order of calls. The exclusion draws go through GetRandomElement in
 * EnumerableSugar, which comes back to the integer Random for its index. The comparisons share no
 * state with the draws.
 */
using Vesk.Engine.Physics;

namespace Vesk.Core.Sugar;

/// <summary>
/// Random draws from the engine's seeded generator, and tolerant comparisons. A range is a pair of ends, and
/// (0, 0) means none.
/// </summary>
public static class KMath
{
    private const float Tolerance = 0.01f;
    /// <summary>
    /// Compared with a squared length, so it stands for a length of 0.00001, far stricter than
    /// Tolerance.
    /// </summary>
    private const float ZeroLengthSquared = 1e-10f;

    private static SmartPrefsInt _seed = null!;

    /// <summary>Seeds the generator, differently at each launch.</summary>
    [StartUp(StartUpMoment.AfterFirstScene)]
    public static void Init()
    {
        // The count must be raised and saved at each launch, since it is a factor of the seed. The
        // value before the increment is used: a count of 3 and a Time.Delta of 0.02 seed with 60.
        _seed = new SmartPrefsInt("_seed");
        var launches = _seed.Value++;
        _seed.Save();
        Rng.Seed((int)(Time.Delta * 1000 * launches));
    }

    public static float Random(float min, float max) => Rng.Between(min, max);

    /// <summary>A rounded real draw: both ends can come, each half as often as a value between them.</summary>
    public static int Random(int min, int max) => Round(Random((float)min, max));

    public static float RandomByAmplitude(float amplitude) => Random(-amplitude, amplitude);

    public static float RandomFloat(this Vector2 range) => range.IsZero() ? 0 : Random(range.X, range.Y);

    /// <summary>
    /// The casts drop the fractions, so (1.9, 3.9) draws from 1 to 3.
    /// </summary>
    public static int RandomInt(this Vector2 range) => range.IsZero() ? 0 : Random((int)range.X, (int)range.Y);

    /// <summary>
    /// An exclusion outside the range removes nothing, so a plain draw will do.
    /// </summary>
    public static int RandomExcept(int min, int max, int except) =>
        except < min || except > max ? Random(min, max) : PickExcept(min, max, except);

    public static int RandomIntExcept(this Vector2 range, int except) =>
        except < range.X || except > range.Y ? range.RandomInt() : PickExcept(Round(range.X), Round(range.Y), except);

    public static int RandomSign() => Random(0f, 1f) > 0.5f ? 1 : -1;

    public static Vector3 RandomPointInsideBox(Vector3 a, Vector3 b) =>
        new(Random(a.X, b.X), Random(a.Y, b.Y), Random(a.Z, b.Z));

    /// <summary>
    /// With negatives the figures are half sizes: x = 2 spans -2 to 2, otherwise 0 to 2.
    /// </summary>
    public static Vector3 RandomPointInsideBox(float x, float y, float z, bool includeNegative = true)
    {
        var corner = new Vector3(x, y, z);
        return RandomPointInsideBox(includeNegative ? -corner : Vector3.Zero, corner);
    }

    public static Vector3 RandomPointInsideBox(float a, bool includeNegative = true) =>
        RandomPointInsideBox(a, a, a, includeNegative);

    public static Vector3 RandomPointInsideBox2D(float a, bool includeNegative = true) =>
        RandomPointInsideBox(a, a, 0, includeNegative);

    /// <summary>The transform's rotation and scale are not applied.</summary>
    public static Vector3 RandomPointInsideBoxCollider(Transform transform, BoxCollider box) =>
        transform.Position + box.Centre + RandomPointInsideBox(-box.Size / 2, box.Size / 2);

    /// <summary>
    /// Each angle is drawn from -360 to 360.
    /// </summary>
    public static Quaternion RandomRotation() => Quaternion.FromEuler(RandomPointInsideBox(360));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The comparison is strict, so a tolerance of 0 rejects even equal values.
    /// </summary>
    public static bool Almost(this float a, float b, float tolerance = Tolerance) => MathF.Abs(a - b) < tolerance;

    public static bool Almost(this Vector3 a, Vector3 b, float threshold = Tolerance) =>
        Vector3.Distance(a, b) < threshold;

    /// <summary>
    /// Rotation and scale are ignored.
    /// </summary>
    public static bool Almost(this Transform a, Transform b, float threshold = Tolerance) =>
        a.Position.Almost(b.Position, threshold);

    public static bool AlmostZero(this float a, float tolerance = Tolerance) => MathF.Abs(a) < tolerance;

    public static bool AlmostZero(this Vector2 a, float tolerance = Tolerance) => a.Length() < tolerance;

    public static bool IsZero(this Vector2 a) => a.LengthSquared() < ZeroLengthSquared;

    public static bool IsZero(this Vector3 a) => a.LengthSquared() < ZeroLengthSquared;

    public static bool NotZero(this Vector2 a) => !a.IsZero();

    public static bool NotZero(this Vector3 a) => !a.IsZero();

    /// <summary>Zero but for the last few bits that a float can hold.</summary>
    public static bool IsZeroEpsilon(this Vector2 a) =>
        MathF.Abs(a.X) < 8 * float.Epsilon && MathF.Abs(a.Y) < 8 * float.Epsilon;

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>
    /// Z is multiplied by 1 and so kept.
    /// </summary>
    public static Vector3 Multiply(this Vector3 a, Vector2 b) => a * new Vector3(b, 1);

    public static Vector2 ToVector2(this float a) => new(a);

    public static Vector3 ToVector3(this float a) => new(a);

    /// <summary>
    /// Excluding 2 from 1 to 4 leaves 1, 3 and 4, of which 3 comes half the time. If the only value
    /// is the excluded one, the list is empty and GetRandomElement throws.
    /// </summary>
    private static int PickExcept(int min, int max, int except) =>
        Enumerable.Range(min, max - min + 1).Where(candidate => candidate != except).ToList().GetRandomElement();
}
