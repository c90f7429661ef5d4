namespace Vesk.Engine.Tweening;

/// <summary>Tweens played one after another, and delayed, looped or killed as one.</summary>
public sealed class TweenSequence : Tween
{
    private readonly Tween[] steps;
    private readonly double[] starts;
    private int current;

    internal TweenSequence(Tween[] steps) : base(null, 0)
    {
        this.steps = steps;
        starts = new double[steps.Length];

        var time = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            if (double.IsInfinity(steps[i].Length))
            {
                Kill();
                throw new ArgumentException("A step of a sequence cannot loop for ever.", nameof(steps));
            }

            // The sequence moves its steps, so their own clocks must never run.
            steps[i].Kill();
            starts[i] = time + steps[i].Delay;
            time = starts[i] + steps[i].Length;
        }

        Duration = (float)time;
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || Array.Exists(steps, static step => step.HasLostTarget);

    private protected override Ease DefaultEase => Ease.Linear;

    internal override bool Moves(object target)
    {
        foreach (var step in steps)
        {
            if (step.Moves(target)) return true;
        }

        return base.Moves(target);
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        if (steps.Length == 0) return;

        // Every step that is passed over is left at its near end, so that the next one reads the right start.
        var time = progress >= 1 ? double.MaxValue : (double)progress * Duration;
        for (; current > 0 && time < starts[current]; current--) steps[current].Seek(0, mayComplete: false);
        for (; current < steps.Length - 1 && time >= starts[current + 1]; current++)
        {
            steps[current].Seek(steps[current].Length, mayComplete: true);
        }

        steps[current].Seek(time - starts[current], mayComplete: progress > 0);
    }
}
