namespace Vesk.Engine.Animation;

/// <summary>Clips laid out on a line or a plane and mixed, in step, by where two parameters point.</summary>
public sealed class MotionBlend(string across, string? along, params (MotionClip Clip, float X, float Y)[] points)
    : Motion
{
    internal override MotionClip[] Clips => [.. points.Select(point => point.Clip)];

    /// <summary>A clip's pull falls from 1 at its own point to 0 at each of the others.</summary>
    internal override void Weigh(Dictionary<string, float> parameters, Span<float> shares)
    {
        var at = new Vector2(parameters.GetValueOrDefault(across), parameters.GetValueOrDefault(along ?? ""));
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var own = new Vector2(points[i].X, points[i].Y);
            var pull = 1f;
            foreach (var (_, x, y) in points)
            {
                var toOther = new Vector2(x, y) - own;
                if (toOther == Vector2.Zero) continue;

                pull = MathF.Min(pull, 1 - Vector2.Dot(at - own, toOther) / toOther.LengthSquared());
            }

            shares[i] = MathF.Max(pull, 0);
            total += shares[i];
        }

        foreach (ref var share in shares) share /= total;
    }

    internal override Motion With(Func<MotionClip, MotionClip> exchange) =>
        points.All(point => exchange(point.Clip) == point.Clip)
            ? this
            : new MotionBlend(across, along, [.. points.Select(point => (exchange(point.Clip), point.X, point.Y))]);
}
