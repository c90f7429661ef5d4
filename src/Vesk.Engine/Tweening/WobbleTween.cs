/*
 * Moves a vector through a table of offsets around the value it had when the tween began, and ends
 * on that value. Punch and Shake fill the whole table beforehand, so nothing random is left to
 * decide during play. Begin reads the resting value; Apply then blends two neighbouring offsets
 * and writes their sum with it.
 */
namespace Vesk.Engine.Tweening;

/// <summary>A punch or a shake: swings a vector through a row of offsets and leaves it as it was found.</summary>
internal sealed class WobbleTween : Tween
{
    private readonly Func<Vector3> read;
    private readonly Action<Vector3> write;

    /// <summary>The turning points, evenly spaced in time; the first and the last are zero.</summary>
    private readonly Vector3[] offsets;

    private Vector3 rest;

    private WobbleTween(object target, Func<Vector3> read, Action<Vector3> write, int swings, float duration)
        : base(target, duration)
    {
        this.read = read;
        this.write = write;
        offsets = new Vector3[swings + 2];
    }

    private protected override Ease DefaultEase => Ease.Linear;

    public static WobbleTween Punch(
        object target, Func<Vector3> read, Action<Vector3> write,
        Vector3 amount, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * duration));
        var tween = new WobbleTween(target, read, write, swings, duration);
        for (var i = 0; i < swings; i++)
        {
            // Odd swings go to the opposite side, scaled by elasticity: at 0 they only return to
            // rest, at 1 they reach as far as the fade allows.
            var side = i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1);
            tween.offsets[i + 1] = amount * side * Fade(i, swings);
        }

        return tween;
    }

    public static WobbleTween Shake(
        object target, Func<Vector3> read, Action<Vector3> write,
        Vector3 strength, float duration, int vibrato, float randomness)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var tween = new WobbleTween(target, read, write, swings, duration);
        var direction = Rng.OnSphere();
        for (var i = 0; i < swings; i++)
        {
            // The product with strength is taken axis by axis, so an axis of zero strength stays
            // still.
            tween.offsets[i + 1] = direction * strength * Fade(i, swings);
            direction = Stray(-direction, randomness);
        }

        return tween;
    }

    private protected override void Begin() => rest = read();

    private protected override void Apply(float progress)
    {
        // A progress of 1 wraps to 0, where the offset is zero, so the tween ends on the resting
        // value.
        var along = (progress - MathF.Floor(progress)) * (offsets.Length - 1);
        // A tiny negative progress can round to 1 when wrapped, which would index past the last
        // pair.
        var index = Math.Min((int)along, offsets.Length - 2);
        write(rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.At(along - index)));
    }

    private static float Fade(int swing, int swings) => 1 - (float)swing / swings;

    private static Vector3 Stray(Vector3 direction, float degrees) =>
        Quaternion.Around(Rng.OnSphere(), Rng.Between(-degrees, degrees)) * direction;
}
