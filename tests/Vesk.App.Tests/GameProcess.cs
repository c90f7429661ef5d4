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
        : this(program, display, new Dictionary<string, string?>(), arguments)
    {
    }

    public GameProcess(
        string program, string? display, IReadOnlyDictionary<string, string?> environment, string[] arguments)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public StreamReader Output => process.StandardOutput;

    public static GameProcess Start(string? display, string saveFolder, params string[] arguments) =>
        new("dotnet", display, new Dictionary<string, string?>(), Game(saveFolder, arguments));

    /// <summary>Without a display, and with these variables added to the environment.</summary>
    public static GameProcess StartWith(
        IReadOnlyDictionary<string, string?> environment, string saveFolder, params string[] arguments) =>
        new("dotnet", null, environment, Game(saveFolder, arguments));

    private static string[] Game(string saveFolder, string[] arguments) =>
        [Path.Combine(AppContext.BaseDirectory, "vesk-city.dll"), "--save-dir", saveFolder, .. arguments];

    public (int ExitCode, string Output, string Errors) Finish()
    {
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
        if (!process.HasExited) Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
