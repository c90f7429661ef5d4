namespace Vesk.Core.Events;

/// <summary>The car reached the tutorial's second point.</summary>
public sealed class CarReachedPoint2 : GameState;
