namespace Vesk.Core.Events;

/// <summary>A car was picked in the car park.</summary>
public sealed class CarInParkingSelected : GameState;
