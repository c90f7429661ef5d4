namespace Vesk.Engine.Loop;

/// <summary>
/// A method that pauses at each <see cref="Wait"/> it yields. It stops when its object goes inactive.
/// </summary>
public sealed class Routine : Scheduled
{
    private readonly IEnumerator<Wait> steps;
    private readonly Action advance;
    private readonly int deactivations;
    private bool hasPaused;

    internal Routine(Component owner, IEnumerable<Wait> body) : base(owner)
    {
        steps = body.GetEnumerator();
        advance = Advance;
        deactivations = owner.Object.Deactivations;
        if (IsRunning) GameLog.Guard(advance, owner);
        if (!hasPaused) Stop();
    }

    public override bool IsRunning =>
        base.IsRunning && Owner.Object.IsActive && Owner.Object.Deactivations == deactivations;

    private void Advance()
    {
        hasPaused = steps.MoveNext();
        if (hasPaused) Scheduler.Add(steps.Current, advance, this);
        else Stop();
    }
}
