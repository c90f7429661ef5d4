namespace Vesk.Core.Events;

/// <summary>The player set cargo down.</summary>
public sealed class PlayerCargoDrop : GameState;
