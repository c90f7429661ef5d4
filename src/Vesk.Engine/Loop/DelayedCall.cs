namespace Vesk.Engine.Loop;

/// <summary>A call after scaled seconds, once or repeating. Only its component's destruction ends it unasked.</summary>
public sealed class DelayedCall : Scheduled
{
    private readonly Action fire;
    private readonly float? period;
    private double due;

    internal DelayedCall(Component owner, float delay, float? period, Action call) : base(owner)
    {
        (Call, this.period, fire) = (call, period, Fire);
        due = Time.PreciseNow + delay;
        Scheduler.Add(Wait.Seconds(delay), fire, this);
    }

    internal Action Call { get; }

    private void Fire()
    {
        if (period is { } seconds)
        {
            // Counted from when it was due, so that the beat does not drift with the frames.
            due = Math.Max(due + seconds, Time.PreciseNow);
            Scheduler.Add(Wait.Seconds((float)(due - Time.PreciseNow)), fire, this);
        }
        else
        {
            Stop();
        }

        GameLog.Guard(Call, Owner);
    }
}
