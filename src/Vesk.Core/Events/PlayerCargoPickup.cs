namespace Vesk.Core.Events;

/// <summary>The player picked up cargo.</summary>
public sealed class PlayerCargoPickup : GameState;
