/*
 * Subscribes to GameLog while enabled, queues the messages that pass the filter and rewrites the
 * whole label after each one. Messages written while it is disabled are missed, but those already
 * queued stay.
 */
using Vesk.Engine.UI;

namespace Vesk.DevTools.Logging;

/// <summary>Mirrors the latest log messages into a label, the oldest first.</summary>
public sealed class ZirLog : Component
{
    [Authored] public Label logText = null!;
    [Authored] public int maxLogs = 100;
    [Authored] public LogFilter logFilter = LogFilter.Normal;

    private readonly Queue<string> logMessages = [];

    public enum LogFilter { Errors, Hints, Normal }

    /// <summary>
    /// Hints means everything except errors, and Normal lets every level through.
    /// </summary>
    public bool ShouldLog(LogLevel level) => logFilter switch
    {
        LogFilter.Errors => level == LogLevel.Error,
        LogFilter.Hints => level != LogLevel.Error,
        _ => true,
    };

    public void HandleLog(LogEntry entry)
    {
        if (!ShouldLog(entry.Level)) return;

        // One message leaves for each that enters, so a full queue of 100 stays at 100. TryDequeue
        // also copes with an empty queue, which a limit of 0 brings about.
        if (logMessages.Count >= maxLogs) logMessages.TryDequeue(out _);
        logMessages.Enqueue(entry.Message);
        logText.Text = string.Join('\n', logMessages);
    }

    protected override void OnEnable() => GameLog.Written += HandleLog;

    protected override void OnDisable() => GameLog.Written -= HandleLog;
}
