using System.Runtime.InteropServices;

namespace Vesk.Engine.Loop;

/// <summary>Keeps what is waiting and resumes it when it is due, in the order in which it began.</summary>
internal static class Scheduler
{
    // Sixty frames of a sixtieth must make a second, rounding or not.
    private const double Slack = 1e-5;

    private static readonly List<Waiter> Waiters = [];

    public static void Add(Wait wait, Action resume, Scheduled? work = null) => Waiters.Add(
        new Waiter(wait, Clock(wait) + wait.Duration - Slack, Time.Frame + wait.FrameCount, resume, work));

    public static void Resume()
    {
        var (count, kept) = (Waiters.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var waiter = Waiters[i];
            if (waiter.Wait.Owner is { IsDestroyed: true } || waiter.Scheduled is { IsRunning: false }) continue;

            if (!TryResume(waiter)) Waiters[kept++] = waiter;
        }

        Waiters.RemoveRange(kept, count - kept);
    }

    /// <summary>Stops a component's delayed calls of one method, or all of them.</summary>
    public static void CancelCalls(Component owner, Action? call)
    {
        foreach (ref var waiter in CollectionsMarshal.AsSpan(Waiters))
        {
            if (waiter.Scheduled is not DelayedCall delayed || delayed.Owner != owner) continue;
            if (call is null || delayed.Call == call) delayed.Stop();
        }
    }

    public static void Reset() => Waiters.Clear();

    private static double Clock(in Wait wait) => wait.IsUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow;

    private static bool TryResume(in Waiter waiter)
    {
        if (Clock(waiter.Wait) < waiter.DueTime || Time.Frame < waiter.DueFrame) return false;

        try
        {
            if (waiter.Wait.Condition?.Invoke() == false) return false;

            waiter.Resume();
        }
        catch (Exception exception)
        {
            waiter.Scheduled?.Stop();
            GameLog.Error(exception, waiter.Scheduled?.Owner ?? waiter.Wait.Owner);
        }

        return true;
    }

    private readonly record struct Waiter(Wait Wait, double DueTime, int DueFrame, Action Resume, Scheduled? Scheduled);
}
