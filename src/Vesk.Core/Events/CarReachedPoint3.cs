namespace Vesk.Core.Events;

/// <summary>The car reached the tutorial's third point.</summary>
public sealed class CarReachedPoint3 : GameState;
