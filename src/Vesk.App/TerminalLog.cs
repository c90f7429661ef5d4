/*
 * Receives the engine's log entries, drops those below an error outside development, and writes
 * the rest to the terminal and the file. It also remembers whether an error came, which decides a
 * counted run's exit code.
 */
using System.Text.RegularExpressions;
using Vesk.Engine.Storage;

namespace Vesk.App;

/// <summary>Shows errors on the terminal, and in development everything; keeps the same lines in game.log.</summary>
internal sealed class TerminalLog(string saveFolder, bool showsEverything)
{
    private const int FileLimit = 512 << 10;

    private static readonly Regex ColourTags = new("</?color[^>]*>");

    private readonly BoundedFile file = new(Path.Combine(saveFolder, "game.log"), FileLimit);

    public bool SawError { get; private set; }

    public void Write(LogEntry entry)
    {
        var isError = entry.Level == LogLevel.Error;
        SawError |= isError;
        if (!isError && !showsEverything) return;

        // Only the tags go, not the text between them: <color=red>Hi</color> becomes Hi.
        var line = ColourTags.Replace(entry.Message, "");
        if (entry.Level != LogLevel.Info) line = $"{(isError ? "error" : "warning")}: {line}";
        // The file gets the stack trace in either mode, the terminal only in development.
        var whole = entry.Exception?.StackTrace is { } trace ? $"{line}\n{trace}" : line;

        (isError ? Console.Error : Console.Out).WriteLine(showsEverything ? whole : line);
        file.TryAppend(whole + "\n");
    }
}
