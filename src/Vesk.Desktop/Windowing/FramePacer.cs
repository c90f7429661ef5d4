using System.Diagnostics;
using SDL;

namespace Vesk.Desktop.Windowing;

/// <summary>Holds frames to a rate by the wall clock, and says how long each took.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Waits until the next frame is due and returns the seconds since the one before.</summary>
    /// <param name="rate">Frames a second; 0 or less does not wait.</param>
    public float Next(float rate)
    {
        // Deadlines follow each other rather than the frames, so a late wake-up does not lower the rate.
        due = Math.Max(due + (rate > 0 ? 1.0 / rate : 0), clock.Elapsed.TotalSeconds);
        if (due - clock.Elapsed.TotalSeconds is > 0 and var early) SDL3.SDL_DelayPrecise((ulong)(early * 1e9));

        var now = clock.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed;
    }
}
