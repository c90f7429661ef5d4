using System.Runtime.CompilerServices;

namespace Vesk.Engine.Loop;

/// <summary>
/// A pause on the game's clock, to be awaited or yielded by a routine. It resumes on the main thread, after the
/// per-frame callbacks, and never in the pass that began it.
/// </summary>
public readonly record struct Wait : INotifyCompletion
{
    public static Wait NextFrame => Frames(1);

    public bool IsCompleted => false;

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal int FrameCount { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Entity? Owner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>If the owner is destroyed first, the waiting code silently never goes on.</summary>
    public Wait For(Entity owner) => this with { Owner = owner };

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => Scheduler.Add(this, continuation);
}
