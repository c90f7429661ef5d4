namespace Vesk.Core.Events;

/// <summary>The player got into one of their own cars.</summary>
public sealed class PlayerEnterCar : GameState;
