namespace Vesk.Core.Quality;

/// <summary>Steps one quality level, from 0 to 1, down while the frame rate is poor and up while it is good.</summary>
[ExecutionOrder(-10000)]
public sealed class AdaptivePerformance : Component
{
    [Authored] public int minimalTargetFramerate = 30;
    [Authored] public int inEditorTargetFramerate = 1000;

    /// <summary>Real seconds since launch before the first step. The intervals are in real seconds too.</summary>
    [Authored] public float initialWaitTime = 2;

    [Authored] public float framerateMeasureInterval = 0.25f;
    [Authored] public float decreaseQualityInterval = 1;
    [Authored] public float decreaseQualityAmount = 0.2f;
    [Authored] public float increaseQualityInterval = 2;
    [Authored] public float increaseQualityAmount = 0.1f;

    /// <summary>The level; what is authored is where it starts.</summary>
    [Authored] public float currentTargetQuality = 1;

    private int currentFps;
    private int fpsAccumulator;
    private float fpsNextPeriod;
    private float decreaseQualityTime;
    private float increaseQualityTime;

    /// <summary>The level before and after a step. Not raised by a step that ends on 0 or 1.</summary>
    public static event Action<float, float>? OnTargetQualityChange;

    /// <summary>Full quality until a scene brings an <see cref="AdaptivePerformance"/>.</summary>
    public static float TargetQuality01 { get; set; } = 1;

    protected override void OnWake()
    {
        TargetQuality01 = currentTargetQuality;
        OnTargetQualityChange = null;
        fpsNextPeriod = Time.RealNow + framerateMeasureInterval;
        decreaseQualityTime = increaseQualityTime = Time.RealNow;
    }

    protected override void OnFrame()
    {
        var now = Time.RealNow;
        Measure(now);
        if (now < initialWaitTime) return;

        if (currentFps < minimalTargetFramerate)
            Step(now, ref decreaseQualityTime, decreaseQualityInterval, -decreaseQualityAmount, bound: 0);
        else
            Step(now, ref increaseQualityTime, increaseQualityInterval, increaseQualityAmount, bound: 1);
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset()
    {
        TargetQuality01 = 1;
        OnTargetQualityChange = null;
    }

    private void Measure(float now)
    {
        fpsAccumulator++;
        if (now <= fpsNextPeriod) return;

        currentFps = (int)(fpsAccumulator / framerateMeasureInterval);
        fpsAccumulator = 0;
        fpsNextPeriod += framerateMeasureInterval;
    }

    private void Step(float now, ref float earliest, float interval, float amount, float bound)
    {
        if (now <= earliest) return;

        earliest = now + interval;
        var before = currentTargetQuality;
        var after = (before + amount).Clamp(0, 1);

        // Five steps of 0.2 miss 0 by a rounding error.
        if (after.EqualTo(bound)) after = bound;

        TargetQuality01 = currentTargetQuality = after;
        if (after != bound) OnTargetQualityChange?.Invoke(before, after);
    }
}
