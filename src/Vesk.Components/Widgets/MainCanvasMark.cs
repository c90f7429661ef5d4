namespace Vesk.Components.Widgets;

/// <summary>Tags a scene's main canvas.</summary>
public sealed class MainCanvasMark : Component;
