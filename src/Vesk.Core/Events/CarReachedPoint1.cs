namespace Vesk.Core.Events;

/// <summary>The car reached the tutorial's first point.</summary>
public sealed class CarReachedPoint1 : GameState;
