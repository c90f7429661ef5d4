namespace Vesk.Components.Widgets;

/// <summary>Tags the money counter.</summary>
public sealed class MoneyBarMark : SmartScript;
