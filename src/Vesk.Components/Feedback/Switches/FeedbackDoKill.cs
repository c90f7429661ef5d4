namespace Vesk.Components.Feedback.Switches;

/// <summary>A tag without behaviour; despite its name it is no action.</summary>
public sealed class FeedbackDoKill : Component;
