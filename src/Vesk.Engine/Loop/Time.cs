namespace Vesk.Engine.Loop;

/// <summary>The game's clocks, in seconds. Inside a physics step they read as that step's.</summary>
public static class Time
{
    // Keeps rounding from costing a step when the frame time is a multiple of the step.
    private const double Slack = 1e-7;

    private static double now, unscaledNow, realNow, steppedNow;
    private static float frameDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Scaled length of this frame, or of this step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float UnscaledNow => (float)unscaledNow;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since launch that not even <see cref="MaxDelta"/> cuts short.</summary>
    public static float RealNow => (float)realNow;

    public static float RealDelta { get; private set; }

    /// <summary>Frames begun since launch.</summary>
    public static int Frame { get; private set; }

    /// <summary>0 stands the game still.</summary>
    public static float Scale
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(value, 0) : field;
    }

    /// <summary>Scaled length of a physics step; 0 means no steps.</summary>
    public static float Step
    {
        get;
        set => field = !float.IsFinite(value) ? field : value <= 0 ? 0 : MathF.Max(value, 1e-4f);
    }

    /// <summary>The longest that one frame may count for, so that a stall does not become a burst of steps.</summary>
    public static float MaxDelta { get; set; }

    /// <summary>Frames a second that the window aims for; 0 or less is as many as it can.</summary>
    public static int FrameCap { get; set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last step, from 0 to 1.</summary>
    public static float StepFraction => Step > 0 ? Scalar.Clamp01((float)(now - steppedNow) / Step) : 1;

    internal static double PreciseNow => InPhysicsStep ? steppedNow : now;

    internal static double PreciseUnscaledNow => unscaledNow;

    internal static void Reset()
    {
        (now, unscaledNow, realNow, steppedNow) = (0, 0, 0, 0);
        (Frame, Scale, Step, MaxDelta, FrameCap, InPhysicsStep) = (0, 1, 0.02f, 0.1f, 60, false);
        frameDelta = UnscaledDelta = RealDelta = Step;
    }

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        RealDelta = elapsed;
        UnscaledDelta = MathF.Min(elapsed, MaxDelta);
        frameDelta = UnscaledDelta * Scale;
        realNow += elapsed;
        unscaledNow += UnscaledDelta;
        now += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    internal static bool NextStep()
    {
        if (Step == 0) steppedNow = now;

        InPhysicsStep = Step > 0 && Scale > 0 && steppedNow + Step <= now + Slack;
        if (InPhysicsStep) steppedNow += Step;
        return InPhysicsStep;
    }
}
