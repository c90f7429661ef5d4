namespace Vesk.Components.Animations;

/// <summary>Keeps the graphics of its own object, not of its children, out of a fade from above.</summary>
public sealed class AvoidChildrenFade : Component;
