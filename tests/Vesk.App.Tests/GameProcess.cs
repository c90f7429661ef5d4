/*
 * Starts a child process with a controlled environment, collects its output and makes sure that it
 * is gone at the end. Start launches the game through dotnet with a save folder, while the
 * constructors take any program. Finish may be called once the process is expected to end by
 * itself or after Kill or Signal; Dispose cleans up whatever is still running.
 */
using System.Diagnostics;

namespace Vesk.App.Tests;

/// <summary>The real executable, or a tool beside it, as a child process.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Generous, because it only ever runs out on a fault.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string program, string? display, params string[] arguments)
        : this(program, display, [], arguments)
    {
    }

    /// <param name="environment">Variables set on top of the test's own.</param>
    public GameProcess(
        string program, string? display, (string Name, string Value)[] environment, params string[] arguments)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A null value leaves the variable out of the child's environment, so a display of the
        // developer's desktop is not inherited.
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Applied last, so a test can override the settings above.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading begins at once, because a child that fills the pipe of an unread stream would
        // block and never exit.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public StreamReader Output => process.StandardOutput;

    public static GameProcess Start(string? display, string saveFolder, params string[] arguments) =>
        Start(display, saveFolder, [], arguments);

    public static GameProcess Start(
        string? display, string saveFolder, (string Name, string Value)[] environment, params string[] arguments) => new(
        "dotnet", display, environment,
        [Path.Combine(AppContext.BaseDirectory, "vesk-city.dll"), "--save-dir", saveFolder, .. arguments]);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Started before the wait for the same reason as the errors. It returns only what has not
        // yet been read through Output.
        var output = Output.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Signal(string name)
    {
        using var kill = new GameProcess("sh", null, "-c", $"kill -{name} {Id}");
        kill.Finish();
    }

    /// <summary>With no warning: SIGKILL, where there are signals.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        // A test that failed midway leaves its process running. The wait afterwards matters
        // because Kill returns before the process has ended, and its save folder is deleted next.
        if (!process.HasExited) Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
