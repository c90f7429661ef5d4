using Vesk.Engine.Tweening;

namespace Vesk.Core.Sugar;

/// <summary>Rewinding tweens, remapping, and angles in the screen's plane.</summary>
public static class VantrySugar
{
    /// <summary>Sends the tween back to its start and kills it. Always null, to clear the field that held it.</summary>
    public static Tween? KillTo0(this Tween? tween)
    {
        tween?.Rewind();
        tween?.Kill();
        return null;
    }

    /// <summary>The place of <paramref name="data"/> in the input range, clamped, taken in the output range.</summary>
    public static float DoubleLerp(this float data, Vector2 input, Vector2 output) =>
        Scalar.Blend(output.X, output.Y, Scalar.Fraction(input.X, input.Y, data));

    /// <summary>Degrees clockwise from straight up, in (0, 360].</summary>
    public static float AngleBetween360(Vector3 from, Vector3 to) =>
        360 - Quaternion.Between(Vector3.Up, to - from).Euler.Z;

    public static float AngleBetween360(Transform? from, Transform? to) => from.Exists() && to.Exists()
        ? AngleBetween360(from.Position, to.Position)
        : throw new ArgumentNullException("AngleBetween360");

    /// <summary>Straight up, turned anticlockwise by those degrees.</summary>
    public static Vector3 AngleToVector(float angle) => Quaternion.FromEuler(0, 0, angle) * Vector3.Up;

    /// <summary>The argument only names the type.</summary>
    public static T? Find<T>(T? ignored) where T : Component => Stage.First<T>();

    public static T? FindIfNull<T>(this T? target) where T : Component => target.Exists() ? target : Stage.First<T>();

    /// <summary>The second argument only names the type.</summary>
    public static T? Get<T>(SceneObject owner, T? ignored) where T : Component => owner.First<T>();
}
