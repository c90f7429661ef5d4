/*
 * Builds the debug console's canvas: a button that opens it, and a hidden panel with a log, two
 * side cards and a command prompt. The labels and the field are made first and handed to a single
 * DebugConsole, which the option buttons then act on. AddTo makes no check for development mode,
 * so that decision lies with its caller.
 */
using Vesk.Content.Kit;
using Vesk.DevTools.Analysers;
using Vesk.DevTools.Cheats;
using Vesk.DevTools.Panel;
using Vesk.DevTools.Terminal;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Development;

/// <summary>The debug console with its button, the analysers and the click logger, under --dev.</summary>
internal static class ConsoleKit
{
    /// <summary>
    /// Higher than the 900 of the other development canvases, so the console covers them too.
    /// </summary>
    private const int AboveEverything = 1000;
    private const float SideWidth = 290;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.Canvas("Debug Console", AboveEverything)
            .With(new AnalyzeSceneLayers())
            .With(new SceneMeshesAnalyzer())
            .With(new GlobalUIListener());
        canvas.Button("Open Console", At.Left(8, 62, 84, 36), "LOG", Theme.Card)
            .With(new ShowDebugConsoleOnClick())
            .ShowsKey(Key.Backquote, At.Right(-16, 0, 24, 24));

        var panel = canvas.Panel("Console", At.Share(0.02f, 0.24f, 0.98f, 0.97f));
        panel.Active = false;
        panel.CloseButton();

        // Lines neither wrap nor shrink, so a long one is cut off by the mask instead of taking a
        // second row and upsetting the row count given to the console.
        var log = panel.Group("Lines", At.Fill(22, 16, SideWidth + 36, 74)).With(new Mask())
            .Text("Log", "", At.Fill(), 17, TextAlign.Left);
        (log.Level, log.Wraps, log.Shrinks) = (TextLevel.Bottom, false, false);

        // The outer group is a strip of no width on the panel's right edge. From it the cards
        // reach 308 to the left and stop 18 short, which makes them 290 wide; the log ends at 326,
        // leaving a gap of 18.
        var side = panel.Group("Side", At.Share(1, 0, 1, 1)).Group("Cards", At.Fill(-SideWidth - 18, 46, 18, 74));
        var watches = Card(side, "WATCH", At.Share(0, 0.44f, 1, 1)).Text("Values", "", At.Fill(14, 40, 14, 8), 17);
        (watches.Align, watches.Level) = (TextAlign.Left, TextLevel.Top);
        var sheet = Card(side, "OPTIONS", At.Share(0, 0, 1, 0.41f));

        // The prompt hangs on the panel's bottom edge: from 62 up to 18 up gives a field 44 high,
        // within the 74 that the log and the cards leave free.
        var console = canvas.Add(new DebugConsole
        {
            _panel = panel,
            _log = log,
            _rows = 19,
            _watches = watches,
            _options = sheet.Text("Levels", "", At.Top(0, 44, 170, 36), 18),
            _input = panel.Group("Prompt", At.Share(0, 0, 1, 0))
                .Field("Command", At.Fill(18, -62, 18, 18), "command", keepsFocus: true),
        });
        // These must follow the console's creation, since Option binds each button to it.
        Option("Fewer", At.TopLeft(12, 44, 44, 36), "-", c => c.Options.LevelsPassed--);
        Option("More", At.TopRight(12, 44, 44, 36), "+", c => c.Options.LevelsPassed++);
        Option("Set Level", At.BottomLeft(12, 14, 120, 42), "SetLevel", c => c.Options.SetLevel());
        Option("Remove Data", At.BottomRight(12, 14, 138, 42), "RemoveData", _ => DebugPanelOptions.RemoveData());

        void Option(string name, At at, string caption, Action<DebugConsole> call) =>
            sheet.Button(name, at, caption).Clicked.Bind(console, call);
    }

    private static SceneObject Card(SceneObject side, string title, At at)
    {
        var card = side.Card(title, at);
        card.Text("Heading", title, At.Top(0, 8, 200, 28), 16, color: Theme.Muted);
        return card;
    }
}
