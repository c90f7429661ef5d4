using Vesk.Engine.UI;

namespace Vesk.Components.Labels;

/// <summary>A label that asks for its text again and again.</summary>
public abstract class LabelBase : Component
{
    /// <summary>The one on its own object, unless given.</summary>
    [Authored] protected internal Label _label = null!;

    [Authored] protected internal string _preText = "";

    private CachedText<(string Before, string Value)> joined;

    /// <summary>Scaled seconds between redraws; below 0 is every frame, and 0 only at the start.</summary>
    protected virtual float UpdateRate => -1;

    /// <summary>Scaled seconds before the first timed redraw.</summary>
    protected virtual float StartRate => 0;

    protected override void OnValidate() => _label ??= Object.First<Label>()!;

    protected override void OnStart()
    {
        Redraw();
        if (UpdateRate > 0) this.CallEvery(StartRate, UpdateRate, Redraw);
    }

    protected override void OnFrame()
    {
        if (UpdateRate < 0) Redraw();
    }

    /// <summary>May run in every frame: format through a <see cref="CachedText{T}"/>.</summary>
    protected abstract string GetText();

    private void Redraw()
    {
        if (Enabled) _label.Text = joined.Of((_preText, GetText()), static text => text.Before + text.Value);
    }
}
