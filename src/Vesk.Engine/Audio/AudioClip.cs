namespace Vesk.Engine.Audio;

/// <summary>A mono sound whose samples are made the first time that somebody listens to it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> samples;
    private int isOrdered;

    /// <param name="name">What logs and tests call it.</param>
    /// <param name="seconds">Its length, known up front so that a game without a speaker never makes samples.</param>
    /// <param name="fill">Writes values in -1..1 into a silent buffer. It may run on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> fill)
    {
        var count = (int)MathF.Round(seconds * SampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count, nameof(seconds));
        Name = name;
        Seconds = seconds;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[count];
            fill(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Blocks while they are being made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Has the samples made on a spare thread, where it stalls neither a frame nor the mix.</summary>
    internal void Order()
    {
        if (IsReady || Interlocked.Exchange(ref isOrdered, 1) == 1) return;

        ThreadPool.QueueUserWorkItem(static lazy => _ = lazy.Value, samples, preferLocal: false);
    }
}
