namespace Vesk.Engine.Tweening;

/// <summary>Runs all tweens, and starts those of plain values. See also <see cref="TransformTweens"/>.</summary>
public static class Tweens
{
    private static readonly TweenArithmetic<float> Floats = new(float.Lerp, (a, b) => a + b);
    private static readonly TweenArithmetic<int> Integers =
        new((a, b, t) => (int)Math.Round(a + ((double)b - a) * t), (a, b) => a + b);
    private static readonly TweenArithmetic<Vector3> Vectors = new(Vector3.Lerp, Vector3.Add);
    private static readonly TweenArithmetic<Color> Colors = new((a, b, t) => a * (1 - t) + b * t, (a, b) => a + b);
    private static readonly TweenArithmetic<Quaternion> Rotations =
        new((a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), Quaternion.Multiply);

    private static readonly List<Tween> All = [];
    private static int walks;

    /// <summary>The timing of the tweens made from now on.</summary>
    public static TweenTiming DefaultTiming { get; set; }

    /// <summary>Whether the tweens made from now on ignore the time scale.</summary>
    public static bool DefaultUnscaled { get; set; }

    public static int PlayingCount => All.Count(static tween => tween.IsPlaying);

    /// <summary>Hands a number running between two values to <paramref name="write"/>.</summary>
    public static ValueTween<float> Between(float from, float to, float duration, Action<float> write) =>
        To(null, () => from, write, to, duration);

    /// <summary>Hands a whole number running between two values to <paramref name="write"/>.</summary>
    public static ValueTween<int> Count(int from, int to, float duration, Action<int> write) =>
        new(null, Integers, () => from, write, to, duration);

    /// <summary>Tweens any property; <paramref name="target"/> is its owner, see <see cref="Tween.Target"/>.</summary>
    public static ValueTween<float> To(
        object? target, Func<float> read, Action<float> write, float end, float duration) =>
        new(target, Floats, read, write, end, duration);

    public static ValueTween<Vector3> To(
        object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(target, Vectors, read, write, end, duration);

    public static ValueTween<Color> To(
        object? target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(target, Colors, read, write, end, duration);

    public static ValueTween<Quaternion> To(
        object? target, Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        new(target, Rotations, read, write, end, duration);

    /// <summary>Calls an action after unscaled seconds, whatever became of its caller; 0 still waits.</summary>
    public static Tween After(float seconds, Action? action)
    {
        var call = new DelayedAction(seconds).Unscaled().Timed(TweenTiming.Frame);
        call.Completed += action;
        return call;
    }

    /// <summary>Takes over freshly made tweens and plays them in turn; steer them through the sequence only.</summary>
    public static TweenSequence Sequence(params Tween[] steps) => new(steps);

    /// <summary>Whether a tween of this target is playing.</summary>
    public static bool IsMoving(object target)
    {
        foreach (var tween in All)
        {
            if (tween.IsPlaying && tween.Moves(target)) return true;
        }

        return false;
    }

    /// <summary>Kills every tween of this target where it stands.</summary>
    public static void KillOf(object target)
    {
        foreach (var tween in All)
        {
            if (tween.Moves(target)) tween.Kill();
        }
    }

    /// <summary>Kills every tween where it stands, delayed calls included.</summary>
    public static void KillAll()
    {
        foreach (var tween in All) tween.Kill();
        DropDead();
    }

    /// <summary>Kills every tween, lets go of them and puts the defaults back.</summary>
    [StartUp(StartUpMoment.Registration)]
    public static void Reset()
    {
        KillAll();
        DefaultTiming = TweenTiming.Frame;
        DefaultUnscaled = false;
    }

    /// <summary>Makes room for this many tweens; more are still allowed.</summary>
    public static void Reserve(int tweens) => All.EnsureCapacity(tweens);

    /// <summary>Moves the tweens of one timing. Those that their callbacks start wait for the next call.</summary>
    public static void Advance(TweenTiming timing, float seconds, float unscaledSeconds)
    {
        walks++;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (!tween.IsAlive || tween.Timing != timing) continue;

            if (tween.HasLostTarget) tween.Kill();
            else if (tween.IsPlaying) Step(tween, tween.IsUnscaled ? unscaledSeconds : seconds);
        }

        walks--;
        DropDead();
    }

    internal static void Advance(TweenTiming timing) =>
        Advance(timing, Time.Delta, Time.InPhysicsStep && Time.Scale > 0 ? Time.Step / Time.Scale : Time.UnscaledDelta);

    internal static void Add(Tween tween) => All.Add(tween);

    private static void Step(Tween tween, float seconds)
    {
        try
        {
            tween.Step(seconds);
        }
        catch (Exception error)
        {
            // Left alive, it would fail again on every frame.
            tween.Kill();
            GameLog.Error(error, tween.Target as Entity);
        }
    }

    private static void DropDead()
    {
        if (walks == 0) All.RemoveAll(static tween => !tween.IsAlive);
    }
}
