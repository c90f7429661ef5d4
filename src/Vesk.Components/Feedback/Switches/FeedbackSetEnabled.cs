/*
 * Only sets the flag; RevertibleSwitch does the timing, the list and the revert.
 */
namespace Vesk.Components.Feedback.Switches;

/// <summary>Enables or disables components.</summary>
public sealed class FeedbackSetEnabled : RevertibleSwitch<Component>
{
    protected override void Set(Component target, bool on) => target.Enabled = on;
}
