namespace Vesk.Core.Events;

/// <summary>The player is back on foot.</summary>
public sealed class PlayerExitCar : GameState;
