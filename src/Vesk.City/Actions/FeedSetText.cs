/*
 * Once the base class's delay has passed, replaces the label's whole text with the authored one.
 */
using Vesk.Components.Feedback;
using Vesk.Engine.UI;

namespace Vesk.City.Actions;

/// <summary>Writes a text into a label.</summary>
public sealed class FeedSetText : FeedbackBaseAfterDelay
{
    [Authored] internal Label _label = null!;
    [Authored] internal string _text = "";

    protected override void AfterDelay() => _label.Text = _text;
}
