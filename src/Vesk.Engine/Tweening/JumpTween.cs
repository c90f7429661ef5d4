/*
 * Adds one parabola per hop to the straight line between two points that are settled in Begin.
 */
namespace Vesk.Engine.Tweening;

/// <summary>Takes a point to its end in a number of equal hops.</summary>
internal sealed class JumpTween(
    object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float height, int hops, float duration)
    : Tween(target, duration)
{
    private Vector3 start;

    private protected override Ease DefaultEase => Ease.Linear;

    private protected override void Begin()
    {
        start = read();
        // Begin runs once per tween, so a restart does not add the start again.
        if (IsRelative) end += start;
    }

    private protected override void Apply(float progress)
    {
        var along = progress * Math.Max(hops, 1);
        var hop = along - MathF.Floor(along);
        // The factor 4 makes mid-hop reach the full height: with 2 hops, progress 0.25 gives hop
        // 0.5 and 4 * 0.5 * 0.5 = 1.
        write(Vector3.Lerp(start, end, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
    }
}
