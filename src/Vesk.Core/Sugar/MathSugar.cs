namespace Vesk.Core.Sugar;

/// <summary>Clamps, distances, angles and nearest-object searches, and shortcuts to the log.</summary>
public static class MathSugar
{
    public const float PRECISION = 1e-6f;

    /// <summary>Never throws: when the bounds cross, <paramref name="min"/> is tested first.</summary>
    public static float Clamp(this float value, float min, float max) => Scalar.Clamp(value, min, max);

    public static int Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp(this float value, Vector2 range) => value.Clamp(range.X, range.Y);

    public static float SignedClamp(this float value, float range) => value.Clamp(-range, range);

    public static Vector3 SignedClamp(this Vector3 v, Vector3 limits) =>
        new(v.X.SignedClamp(limits.X), v.Y.SignedClamp(limits.Y), v.Z.SignedClamp(limits.Z));

    public static float LimitMax(this float value, float max) => MathF.Min(value, max);

    public static int LimitMax(this int value, int max) => Math.Min(value, max);

    public static float LimitMin(this float value, float min) => MathF.Max(value, min);

    public static int LimitMin(this int value, int min) => Math.Max(value, min);

    public static float Abs(this float value) => MathF.Abs(value);

    public static float Max(this Vector2 v) => MathF.Max(v.X, v.Y);

    /// <summary>Zero counts as negative.</summary>
    public static int Sign(this float v) => v > 0 ? 1 : -1;

    public static bool Between(this float i, float a, float b) => a <= i && i <= b;

    public static bool EqualTo(this float a, float b, float precision = PRECISION) => a.Almost(b, precision);

    /// <summary>
    /// Goes on beyond the upper bound by that share of the range. It is not a blend between the bounds.
    /// </summary>
    public static float FactorRange(this float factor, float min, float max) =>
        MathF.Max(min, max) + MathF.Abs(max - min) * factor;

    public static Vector3 V3(this float v) => new(v);

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float DistanceTo(this Transform from, Transform to) => from.Position.DistanceTo(to.Position);

    public static float DistanceSqrTo(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float DistanceToPlayer(this Transform from) =>
        from.DistanceTo(CommonGameplayFacade._player.transform);

    public static bool InRange(this Transform from, Transform to, float d) => from.InRange(to.Position, d);

    public static bool InRange(this Transform from, Vector3 point, float d) =>
        from.Position.DistanceSqrTo(point) < d * d;

    public static bool InRangeIgnoreY(this Transform from, Vector3 point, float d) =>
        from.InRange(point.SetY(from.Position.Y), d);

    /// <summary>The earliest of the nearest. The list must not be empty.</summary>
    public static T Closest<T>(this Transform from, IReadOnlyList<T> candidates) where T : Component =>
        candidates[IndexOfNearest(candidates, from.Position, float.MaxValue)];

    public static T Closest<T>(this Transform from, IEnumerable<T> candidates) where T : Component =>
        from.Closest(candidates.ToList());

    /// <summary>The <typeparamref name="T"/> beside the nearest of the colliders that have one.</summary>
    public static T? ClosestOfType<T>(this Transform from, IReadOnlyList<Component> colliders) where T : class
    {
        T? closest = null;
        var best = float.MaxValue;
        for (var i = 0; i < colliders.Count; i++)
        {
            var distance = from.Position.DistanceSqrTo(colliders[i].Transform.Position);
            if (distance < best && colliders[i].Get<T>() is { } found) (closest, best) = (found, distance);
        }

        return closest;
    }

    public static Vector3 AveragePosition(this IEnumerable<Transform> transforms) =>
        transforms.Select(transform => transform.Position).Average();

    public static Vector3 Average(this IEnumerable<Vector3> points)
    {
        var all = points.ToList();
        return all.Aggregate(Vector3.Add) / all.Count;
    }

    /// <summary>
    /// Degrees anticlockwise from <paramref name="p1"/> to <paramref name="p2"/>, seen from <paramref name="o"/>.
    /// </summary>
    public static float Angle360(Vector2 p1, Vector2 p2, Vector2 o = default)
    {
        var (from, to) = (p1 - o, p2 - o);
        if (from.IsZero() || to.IsZero()) return 0;

        var angle = float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    public static Vector3 AngleToVector(this Vector3 eulerAngles, Transform t) =>
        Quaternion.FromEuler(eulerAngles) * t.Forward;

    /// <summary>Turns to face the target without tilting, then <paramref name="offsetY"/> degrees further.</summary>
    public static void LookAtOnlyY(this Transform origin, Transform target, float offsetY = 0)
    {
        origin.LookAtOnlyY(target.Position);
        if (!offsetY.AlmostZero()) origin.Euler += Vector3.Up * offsetY;
    }

    public static void LookAtOnlyY(this Transform origin, Vector3 point, Vector3? up = null) =>
        origin.Face(point.SetY(origin.Position.Y), up);

    /// <summary>A hop that peaks <paramref name="height"/> above the straight way, at time 0.5.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float time) =>
        Vector3.Lerp(start, end, time.Clamp(0, 1)) + Vector3.Up * (4 * height * time * (1 - time));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float time) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, time).AsVector2();

    public static string GetFullPath(this SceneObject sceneObject) => sceneObject.Path;

    public static void Log<T>(T value) => GameLog.Info($"{value}");

    public static void Log<T>(T value, string caption) => GameLog.Info($"{caption}: {value}");

    public static void LogError<T>(T value) => GameLog.Error($"{value}");

    /// <summary>Shows the value in the debug console's watch list.</summary>
    public static void Watch<T>(T value, string caption) => WatchList.Set(caption, value);

    /// <summary>Runs the action and logs its failure in place of throwing.</summary>
    public static void TryCatch(string message, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            GameLog.Error($"{message}: {exception.Message}");
        }
    }

    /// <summary>0 when none is within the squared distance <paramref name="best"/>.</summary>
    internal static int IndexOfNearest<T>(IReadOnlyList<T> candidates, Vector3 point, float best) where T : Component
    {
        var nearest = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var distance = point.DistanceSqrTo(candidates[i].Transform.Position);
            if (distance < best) (nearest, best) = (i, distance);
        }

        return nearest;
    }
}
