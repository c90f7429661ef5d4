using System.Runtime.InteropServices;

namespace Vesk.Engine.Loop;

/// <summary>Keeps what is waiting and resumes it when it is due, in the order in which it began.</summary>
internal static class Scheduler
{
    // Sixty frames of a sixtieth must make a second, rounding or not.
    private const double Slack = 1e-5;

    private static readonly List<Waiter>[] Queues = [[], [], [], []];

    public static void Add(Wait wait, Action resume, Scheduled? work = null) => Queues[(int)wait.Timing].Add(
        new Waiter(wait, Clock(wait) + wait.Duration - Slack, Time.Frame + wait.FrameCount, resume, work));

    public static void Resume(LoopTiming timing)
    {
        var queue = Queues[(int)timing];
        var (count, kept) = (queue.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var waiter = queue[i];
            if (waiter.Wait.Owner is { IsDestroyed: true } || waiter.Scheduled is { IsRunning: false }) continue;

            if (!TryResume(waiter)) queue[kept++] = waiter;
        }

        queue.RemoveRange(kept, count - kept);
    }

    /// <summary>Stops a component's scheduled work of one sort, or just what would make one call.</summary>
    public static void Stop<T>(Component owner, Action? call = null) where T : Scheduled
    {
        foreach (var queue in Queues)
        {
            foreach (ref var waiter in CollectionsMarshal.AsSpan(queue))
            {
                if (waiter.Scheduled is not T work || work.Owner != owner) continue;
                if (call is null || work is DelayedCall delayed && delayed.Call == call) work.Stop();
            }
        }
    }

    public static void Reset()
    {
        foreach (var queue in Queues) queue.Clear();
    }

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
