using System.Runtime.CompilerServices;

namespace Vesk.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Where the game says what happened. Main thread only.</summary>
public static class GameLog
{
    /// <summary>While off, only errors get through.</summary>
    public static bool Enabled { get; set; } = true;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Info(ref LogText message)
    {
        if (Enabled) Info(message.Finish());
    }

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Reports a fault, behind the path of the thing that it concerns.</summary>
    public static void Error(string message, Entity? about = null) =>
        Write(new LogEntry(LogLevel.Error, Prefix(about) + message));

    public static void Error(Exception exception, Entity? about = null) => Write(
        new LogEntry(LogLevel.Error, $"{Prefix(about)}{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback and logs what it throws, so that the frame goes on.</summary>
    public static void Guard(Action callback, Entity? about = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error(exception, about);
        }
    }

    internal static void Reset(Action<LogEntry>? listener)
    {
        Enabled = true;
        Written = listener;
    }

    private static string Prefix(Entity? about) => about is null ? "" : $"{about}: ";

    private static void Write(LogEntry entry)
    {
        if (Enabled || entry.Level == LogLevel.Error) Written?.Invoke(entry);
    }
}

/// <summary>An interpolated log line that is never built while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = GameLog.Enabled;
        if (wanted) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
