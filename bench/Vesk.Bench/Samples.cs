/*
 * Times work with the stopwatch and picks percentiles from sorted samples.
 */
using System.Diagnostics;

namespace Vesk.Bench;

/// <summary>Taking times, and boiling them down.</summary>
internal static class Samples
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    extension(IReadOnlyCollection<double> samples)
    {
        public double Median => samples.Percentile(50);

        // The index rounds down, without interpolation: the median of four samples is the second
        // smallest. No samples throws.
        public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
