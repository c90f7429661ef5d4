namespace Vesk.Engine.Tweening;

/// <summary>What a looping tween does when a pass ends.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Retraces its way: every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Goes on from the end by the same amount again.</summary>
    Incremental,
}

/// <summary>The moment of the frame at which a tween moves.</summary>
public enum TweenTiming
{
    Frame,
    LateFrame,
    PhysicsStep,

    /// <summary>Only when <see cref="Tweens.Advance"/> is called for it.</summary>
    Manual,
}

/// <summary>
/// A change spread over time. It plays as soon as it is made, reads its start value when its delay is over, and dies
/// at its end unless it is <see cref="Kept"/>. A dead tween ignores every call, so an old handle is safe to use.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private LoopStyle loopStyle;
    private int loops = 1;
    private float delay;
    private bool isKept;
    private bool isBackwards;
    private bool hasBegun;

    // Doubles, because an endless loop would stutter after some hours in floats.
    private double position;
    private double waited;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Tweens.Add(this);
    }

    /// <summary>Raised after each write of the value, a rewind's included.</summary>
    public event Action? Updated;

    /// <summary>Raised whenever the last pass is played to its end.</summary>
    public event Action? Completed;

    /// <summary>What <see cref="Tweens.KillOf"/> finds it by. A destroyed target ends the tween quietly.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Also true while the delay runs.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal TweenTiming Timing { get; private set; } = Tweens.DefaultTiming;

    internal bool IsUnscaled { get; private set; } = Tweens.DefaultUnscaled;

    internal double Length => loops < 0 ? double.PositiveInfinity : (double)Duration * loops;

    internal float Delay => delay;

    internal virtual bool HasLostTarget => Target is Entity { IsDestroyed: true };

    private protected bool IsRelative { get; private set; }

    private protected virtual Ease DefaultEase => Ease.OutQuad;

    public Tween Eased(Ease to)
    {
        ease = to;
        curve = null;
        return this;
    }

    /// <summary>Eases by a curve that is read from 0 to 1.</summary>
    public Tween Eased(Curve to)
    {
        curve = to;
        return this;
    }

    /// <summary>Waits once, before the first pass.</summary>
    public Tween Delayed(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many passes in all (there and back are two), or <see cref="Forever"/>.</summary>
    public Tween Looped(int passes, LoopStyle style = LoopStyle.Restart)
    {
        loops = passes == 0 ? 1 : passes;
        loopStyle = style;
        return this;
    }

    /// <summary>Takes the end as an offset from the start. Punches, shakes and from-tweens ignore it.</summary>
    public Tween Relative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween Timed(TweenTiming timing)
    {
        Timing = timing;
        return this;
    }

    /// <summary>Outlives its end, so that it can be played again.</summary>
    public Tween Kept(bool kept = true)
    {
        isKept = kept;
        if (!kept && IsComplete) Kill();
        return this;
    }

    /// <summary>Sets the <see cref="Target"/>.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds to <see cref="Updated"/>.</summary>
    public Tween EachUpdate(Action action)
    {
        Updated += action;
        return this;
    }

    /// <summary>Adds to <see cref="Completed"/>.</summary>
    public Tween Then(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Goes on from where it stands; a complete tween stays at its end.</summary>
    public void Play() => IsPlaying = IsAlive && (isBackwards ? position > 0 : !IsComplete);

    /// <summary>Runs from where it stands to its start and rests there.</summary>
    public void PlayBackwards()
    {
        isBackwards = true;
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Plays from the start, its delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Puts the start value back and pauses. A tween that has not yet moved anything writes nothing.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;

        Pause();
        isBackwards = false;
        waited = 0;
        if (hasBegun && !HasLostTarget) Seek(0, mayComplete: false);
    }

    /// <summary>Ends it where it stands, without completing it.</summary>
    public void Kill()
    {
        IsAlive = false;
        IsPlaying = false;
    }

    internal virtual bool Moves(object target) => ReferenceEquals(Target, target);

    internal void Step(float seconds)
    {
        if (isBackwards)
        {
            if (position <= seconds) Pause();
            Seek(position - seconds, mayComplete: false);
            return;
        }

        var waiting = Math.Min(Math.Max(delay - waited, 0), seconds);
        waited += waiting;
        if (waited >= delay) Seek(position + seconds - waiting, mayComplete: true);
    }

    /// <summary>Shows the tween as it is this many seconds into its passes.</summary>
    internal void Seek(double time, bool mayComplete)
    {
        if (!hasBegun) Begin();
        hasBegun = true;

        // Frame times add up to a hair less than the duration that they were meant to fill.
        const double Slack = 1e-6;
        var wasComplete = IsComplete;
        IsComplete = mayComplete && time + Slack >= Length;
        position = IsComplete ? Length : Math.Clamp(time, 0, Length);
        if (IsComplete) Pause();

        Apply(Progress());
        Updated?.Invoke();
        if (!IsComplete || wasComplete) return;

        Completed?.Invoke();
        if (IsComplete && !isKept) Kill();
    }

    /// <summary>Reads the start value, once.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value: 0 is the start, 1 the end; overshoots and incremental loops go beyond.</summary>
    private protected abstract void Apply(float progress);

    private float Progress()
    {
        var passes = IsComplete ? loops : Duration > 0 ? position / Duration : 0;
        var pass = loops > 0 ? Math.Min(Math.Floor(passes), loops - 1) : Math.Floor(passes);
        var t = (float)(passes - pass);
        if (loopStyle == LoopStyle.Yoyo && pass % 2 == 1) t = 1 - t;

        var eased = curve?.Evaluate(t) ?? (ease == Ease.Default ? DefaultEase : ease).At(t);
        return loopStyle == LoopStyle.Incremental ? (float)pass + eased : eased;
    }
}
