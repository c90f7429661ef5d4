namespace Vesk.Core.Events;

/// <summary>A cup was collected.</summary>
public sealed class CupPicked : GameState;
