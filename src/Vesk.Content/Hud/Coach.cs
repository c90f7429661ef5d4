using Vesk.Components.Feedback;
using Vesk.Content.Kit;
using Vesk.Engine.UI;

namespace Vesk.Content.Hud;

/// <summary>The column at the top of the screen, and in it the one line that says what to do next.</summary>
public sealed class Coach
{
    public const float Width = 560;
    public const float RowHeight = 62;

    /// <summary>Over the windows that the city's lessons speak of (30), under the paused game's menu (40).</summary>
    private const int OverWindows = 35;

    private const float FontSize = 21;
    private const float Margin = 22;
    private const float Top = 22;

    /// <summary>So the first row's line ends within <see cref="Panels.AdviceBand"/>.</summary>
    private const float LineHeight = 46;

    private readonly SceneObject row;
    private readonly SceneObject liftedRow;
    private readonly Dictionary<string, SceneObject> lines = [];
    private readonly List<(FeedZirOnOff Action, SceneObject Spared)> erasers = [];

    public Coach(SceneObject canvas)
    {
        Column = canvas.Grid("Coach", At.Top(0, Top, Width, 4 * RowHeight), columns: 1, Width, RowHeight, gap: 4);
        Column.First<GridLayout>()!.Alignment = new Vector2(0.5f, 1);
        row = Row("Lines");
        liftedRow = canvas.Canvas("Coach over windows", OverWindows)
            .Group("Lines", At.Top(0, Top, Width, RowHeight));
    }

    /// <summary>Its rows close up when one is switched off.</summary>
    public SceneObject Column { get; }

    public SceneObject Row(string name) => Column.Group(name, At.Sized(Width, RowHeight));

    /// <summary>
    /// A folder for lines, all of which fall silent once it is switched off. Lines that speak of the windows stand
    /// where the column's first row is, but over a window and its dimmed screen; so their chapter must be silent
    /// whenever a row above the lines is shown, as the job bar is.
    /// </summary>
    public SceneObject Chapter(string name, bool overWindows = false) =>
        (overWindows ? liftedRow : row).Group(name, At.Fill());

    /// <summary>A line that replaces any other when it is switched on. Words in [brackets] stand out.</summary>
    public SceneObject Line(string text, SceneObject? chapter = null)
    {
        if (lines.TryGetValue(text, out var known)) return known;

        // The glass hugs the words, so that a short line leaves the buttons beside the column clear.
        var marked = text.Replace("[", "<color=#FFD84A>").Replace("]", "</color>");
        var width = MathF.Min(Label.LineWidth(marked, FontSize) + 2 * Margin, Width + 80);
        var line = lines[text] = (chapter ?? row).Glass("Advice", At.Top(0, 4, width, LineHeight)).Hidden().PopsUp();
        line.Text("Text", marked, At.Fill(Margin, 2, Margin, 2), FontSize).Wraps = false;
        return line.WhenShown(Eraser(spared: line));
    }

    public FeedZirOnOff Says(string text) => Switching.Show(Line(text));

    private FeedZirOnOff Eraser(SceneObject spared)
    {
        erasers.Add((Switching.Hide(), spared));
        foreach (var (action, own) in erasers) action._targets = [.. lines.Values.Where(line => line != own)];
        return erasers[^1].Action;
    }
}
