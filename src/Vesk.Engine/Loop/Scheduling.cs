namespace Vesk.Engine.Loop;

/// <summary>Routines and delayed calls, as a component starts and stops them.</summary>
public static class Scheduling
{
    extension(Component owner)
    {
        /// <summary>Runs the routine up to its first wait at once. On an inactive object it does not run.</summary>
        public Routine StartRoutine(IEnumerable<Wait> body) => new(owner, body);

        public DelayedCall CallAfter(float delay, Action call) => new(owner, delay, null, call);

        public DelayedCall CallEvery(float firstDelay, float period, Action call) =>
            new(owner, firstDelay, period, call);

        /// <summary>Cancels the component's pending calls of one method, or all of them.</summary>
        public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(owner, call);
    }
}
