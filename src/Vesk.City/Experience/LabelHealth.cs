/*
 * Multiplies the slider's value by the maximum and writes the rounded product over that maximum: a
 * slider at 0.5 with 100 reads "50/100".
 */
using Vesk.Engine.UI;

namespace Vesk.City.Experience;

/// <summary>Writes a slider out as points of health.</summary>
public sealed class LabelHealth : SmartScript
{
    [Authored] internal float _maxHealth = 100;
    [Authored] internal Label _label = null!;
    [Authored] internal Slider _slider = null!;

    private CachedText<(int Points, float Max)> text;

    protected override void OnFrame() =>
        _label.Text = text.Of(((_slider.Value * _maxHealth).Round(), _maxHealth), static it => $"{it.Points}/{it.Max}");
}
