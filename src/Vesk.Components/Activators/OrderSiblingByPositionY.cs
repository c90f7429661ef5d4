namespace Vesk.Components.Activators;

/// <summary>A tag without behaviour.</summary>
public sealed class OrderSiblingByPositionY : SmartScript;
