/*
 * Collects log messages while enabled, even with the panel closed, and runs submitted lines
 * through CommandBook. Lines, history and options live in a Memory obtained through Assets.Shared,
 * while the scroll and recall positions belong to this component. OnLateFrame handles the keys and
 * then draws; Print and Scroll only mark the log stale, so its text is rebuilt at most once a
 * frame.
 */
using Vesk.DevTools.Cheats;
using Vesk.DevTools.Commands;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Terminal;

/// <summary>The log, the watch list, the options sheet and a command line, behind the backquote key.</summary>
public sealed class DebugConsole : Component
{
    private const int KeptLines = 300;

    [Authored] internal SceneObject _panel = null!;
    [Authored] internal Label _log = null!;
    [Authored] internal Label _watches = null!;
    [Authored] internal Label _options = null!;
    [Authored] internal TextField _input = null!;

    /// <summary>Lines of the log that fit; the wheel and the page keys reach the earlier ones.</summary>
    [Authored] internal int _rows = 16;

    private Memory memory = null!;
    /// <summary>
    /// An index into the history from 0 to its Count, where Count stands for a fresh, empty line.
    /// </summary>
    private int recalled;
    /// <summary>
    /// How many of the newest lines lie below the visible part; 0 follows the log.
    /// </summary>
    private int scrolledBack;
    private bool isLogStale = true;

    public DebugPanelOptions Options => memory.Options;

    public void Show()
    {
        _panel.Active = true;
        _input.Focus();
        recalled = memory.History.Count;
    }

    public void Hide() => _panel.Active = false;

    protected override void OnWake()
    {
        memory = Assets.Shared(nameof(DebugConsole), () => new Memory());
        _input.Submitted += Submit;
    }

    protected override void OnEnable() => GameLog.Written += OnLogged;

    protected override void OnDisable() => GameLog.Written -= OnLogged;

    // Late, so that the field has had the frame's typing and the game has not seen the key that closes the console.
    protected override void OnLateFrame()
    {
        // A closed console watches only for its opening key, and returns so that the same press
        // does not close it again.
        if (!_panel.Active)
        {
            if (Keyboard.Pressed(Key.Backquote)) Show();
            return;
        }

        // The key that opens and closes the console also types its character into the field, so it
        // is removed here. No command can therefore contain a backquote.
        _input.Text = _input.Text.Replace("`", "");
        if (Pressed(Key.Backquote) || Pressed(Key.Escape)) Hide();
        if (Pressed(Key.Up)) Recall(-1);
        if (Pressed(Key.Down)) Recall(1);
        // Positive numbers go back to earlier lines. The wheel value is cut to a whole number
        // before it is tripled, so a turn of 1 moves three lines and a turn of 0.5 none.
        Scroll((int)Mouse.Scroll * 3 + (Pressed(Key.PageUp) ? _rows : 0) - (Pressed(Key.PageDown) ? _rows : 0));
        Draw();
    }

    private static bool Pressed(Key key) => Keyboard.PressedEvenIfCaptured(key);

    private void OnLogged(LogEntry entry) => Print(entry.Message, entry.Level);

    private void Submit(string line)
    {
        _input.Text = "";
        if (string.IsNullOrWhiteSpace(line)) return;

        // A line repeated straight away is stored once, so the up arrow does not stop at it twice.
        if (memory.History.LastOrDefault() != line) memory.History.Add(line);
        (recalled, scrolledBack) = (memory.History.Count, 0);
        Print($"<color=#7fd4ff>> {line}</color>");

        // Runs after the echo above, so whatever the command logs appears beneath the line that
        // caused it.
        var result = CommandBook.Run(line);
        if (result.Text.Length > 0) Print(result.Text, result.Succeeded ? LogLevel.Info : LogLevel.Warning);
    }

    private void Print(string text, LogLevel level = LogLevel.Info)
    {
        var colour = level == LogLevel.Error ? "#ff7b72" : "#ffd166";
        var lines = memory.Lines;
        // Split first, so that each entry is one row for scrolling and trimming, and each carries
        // its own complete colour tag.
        lines.AddRange(text.Split('\n')
            .Select(line => level == LogLevel.Info ? line : $"<color={colour}>{line}</color>"));
        // Drops the oldest lines: 310 become 300 by removing the first 10. Below the limit the
        // count to remove is 0.
        lines.RemoveRange(0, Math.Max(lines.Count - KeptLines, 0));
        isLogStale = true;
    }

    private void Recall(int step)
    {
        // With three entries the index starts at 3; up gives 2, the newest entry, and down returns
        // to 3, which has no entry and empties the field.
        recalled = Math.Clamp(recalled + step, 0, memory.History.Count);
        _input.Text = memory.History.ElementAtOrDefault(recalled) ?? "";
    }

    private void Scroll(int lines)
    {
        // The limit keeps the view full: 100 lines and 16 rows allow 84 back. With fewer lines
        // than rows it is 0.
        scrolledBack = Math.Clamp(scrolledBack + lines, 0, Math.Max(memory.Lines.Count - _rows, 0));
        isLogStale |= lines != 0;
    }

    private void Draw()
    {
        // With 100 lines, 16 rows and 10 scrolled back, this shows the 75th to the 90th.
        if (isLogStale) _log.Text = string.Join('\n', memory.Lines.SkipLast(scrolledBack).TakeLast(_rows));
        isLogStale = false;
        // Watched values can change without a log message, so they are written anew every frame
        // that the panel is open.
        _watches.Text = string.Join('\n', WatchList.Entries.Select(watch => $"{watch.Key}: {watch.Value}"));
        _options.Text = $"{nameof(Options.LevelsPassed)}: {Options.LevelsPassed}";
    }

    /// <summary>What outlasts a scene.</summary>
    private sealed class Memory
    {
        public List<string> Lines { get; } = ["Type help for the commands; the arrows bring back earlier ones."];
        public List<string> History { get; } = [];
        public DebugPanelOptions Options { get; } = new();
    }
}
