/*
 * Turns the latest frame's duration into a rate four times a second; 0.02 s gives 50.
 */
namespace Vesk.Components.Labels;

/// <summary>Shows the frame rate.</summary>
public sealed class FPSLabel : LabelBase
{
    private CachedText<int> text;

    protected override float UpdateRate => 0.25f;

    protected override string GetText() => text.Of(Time.Delta > 0 ? (1 / Time.Delta).Round() : 0);
}
