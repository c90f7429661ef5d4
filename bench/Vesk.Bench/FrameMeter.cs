using System.Diagnostics;

namespace Vesk.Bench;

/// <summary>
/// Measures a number of frames from inside the running game's loop, so that whoever works the keys is not counted.
/// </summary>
internal sealed class FrameMeter
{
    private readonly int frames;
    private long startTime, startBytes;

    /// <param name="finish">Waits for what the frame left to other threads.</param>
    /// <param name="asPlayed">
    /// Waits where the game shows a frame, as it is about to draw the next, so that the pixels of one are filled while
    /// the game works out the next, as in play. Otherwise each frame is finished before the next one starts.
    /// </param>
    public FrameMeter(int frames, Action? finish = null, bool asPlayed = false)
    {
        (this.frames, Times, Bytes) = (frames, new List<double>(frames), new List<double>(frames));
        FrameLoop.Current = asPlayed && finish is not null
            ? LoopSystem.Group("Measured",
                new LoopSystem("Start", Start),
                WaitingToPresent(FrameLoop.Default, finish),
                new LoopSystem("Stop", Stop))
            : LoopSystem.Group("Measured",
                new LoopSystem("Start", Start),
                FrameLoop.Default,
                new LoopSystem("Finish", finish),
                new LoopSystem("Stop", Stop));
    }

    /// <summary>Milliseconds.</summary>
    public List<double> Times { get; }

    /// <summary>Allocated by the main thread.</summary>
    public List<double> Bytes { get; }

    public bool IsFull => Times.Count == frames;

    public Figure Allocation(string how) => new(
        $"allocation in a steady frame, {how}", Bytes.Median, 1024, "bytes",
        $"the median; the mean, with pools and buffers growing, is {Bytes.Average():F0}");

    private static LoopSystem WaitingToPresent(LoopSystem system, Action finish) => system.Name == "Presenting"
        ? system with { Work = finish + system.Work }
        : system with { Children = [.. system.Children.Select(child => WaitingToPresent(child, finish))] };

    private void Start() =>
        (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Stop()
    {
        if (IsFull) return;

        Times.Add(Stopwatch.GetElapsedTime(startTime).TotalMilliseconds);
        Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - startBytes);
    }
}
