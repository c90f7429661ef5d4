namespace Vesk.Core.Events;

/// <summary>The player fired a shot.</summary>
public sealed class PlayerShoot : GameState;
