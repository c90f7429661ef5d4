/*
 * Launches the game through dotnet as a child process, five times for a single frame to time the
 * start, then once for 600 frames to watch memory. Play does both: a task notes when the first
 * line of output arrives, while a loop samples the working set about every 0.1 s until the process
 * exits.
 */
using System.Diagnostics;

namespace Vesk.Bench;

/// <summary>The executable as a player starts it, through the loading screen, from an empty save.</summary>
internal static class ProcessCase
{
    private const int Starts = 5;
    private const int FramesForMemory = 600;

    public static IEnumerable<Figure> Run()
    {
        double[] starts = [.. Enumerable.Range(0, Starts).Select(_ => Play(frames: 1).SecondsToCity)];
        yield return new Figure("process start to first city frame", starts.Median, 2, "s",
            $"the slowest of {Starts} took {starts.Max():F2} s");

        var memory = Play(FramesForMemory).Megabytes;
        // The last quarter of the samples stands for the city, past the loading: of 40 samples,
        // the last 10. Fewer than four would leave an empty slice, on which Max throws.
        yield return new Figure("resident memory in the city", memory[^(memory.Count / 4)..].Max(), 400, "MB",
            $"with the graphics driver's; {memory.Max():F0} MB at the peak of loading");
    }

    private static (double SecondsToCity, List<double> Megabytes) Play(int frames)
    {
        var game = Environment.GetEnvironmentVariable("VESK_GAME")
            ?? throw new InvalidOperationException("VESK_GAME must name vesk-city.dll, as ./bench.sh has it do.");
        var save = Directory.CreateTempSubdirectory("vesk-bench-");

        // A command runs, and prints, when the city's first frame has been drawn.
        string[] arguments = [game, "--save-dir", save.FullName, "--frames", $"{frames}", "--exec", "help time"];
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reads on its own task, so that the arrival is not rounded up to the sampling interval.
        // NaN means that the output closed without a line.
        var arrival =
            Task.Run(() => process.StandardOutput.ReadLine() is null ? double.NaN : clock.Elapsed.TotalSeconds);

        List<double> megabytes = [];
        do
        {
            megabytes.Add(Resident(process) / 1e6);
        }
        while (!process.WaitForExit(TimeSpan.FromSeconds(0.1)));

        save.Delete(recursive: true);
        return process.ExitCode == 0
            ? (arrival.Result, megabytes)
            : throw new InvalidOperationException($"The game ended with code {process.ExitCode}.");
    }

    private static long Resident(Process process)
    {
        try
        {
            process.Refresh();
            return process.WorkingSet64;
        }
        catch (InvalidOperationException) when (process.HasExited)
        {
            // The process can exit between the wait and this reading; such a sample counts as
            // zero.
            return 0;
        }
    }
}
