namespace Vesk.Engine.Tweening;

/// <summary>The two sums that a tween needs of its kind of value; <c>Mix</c> must not clamp.</summary>
internal sealed record TweenArithmetic<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add);

/// <summary>Takes a value from what it is to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly TweenArithmetic<T> arithmetic;
    private readonly Func<T> read;
    private readonly Action<T> write;
    private T start;
    private T end;
    private bool hasGivenStart;

    internal ValueTween(
        object? target, TweenArithmetic<T> arithmetic, Func<T> read, Action<T> write, T end, float duration)
        : base(target, duration)
    {
        this.arithmetic = arithmetic;
        this.read = read;
        this.write = write;
        this.end = end;
    }

    /// <summary>Starts from this value, which is written at once, even before a delay.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        hasGivenStart = true;
        write(start);
        return this;
    }

    /// <summary>Swaps the ends: jumps to the end value at once and comes back to the present one.</summary>
    public ValueTween<T> FromEnd(bool relative = false)
    {
        var present = read();
        var given = relative ? arithmetic.Add(present, end) : end;
        end = present;
        return From(given);
    }

    private protected override void Begin()
    {
        if (hasGivenStart) return;

        start = read();
        if (IsRelative) end = arithmetic.Add(start, end);
    }

    private protected override void Apply(float progress) =>
        write(progress == 0 ? start : progress == 1 ? end : arithmetic.Mix(start, end, progress));
}
