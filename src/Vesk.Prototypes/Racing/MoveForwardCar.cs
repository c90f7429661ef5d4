namespace Vesk.Prototypes.Racing;

/// <summary>A tag for the racing car; it has no behaviour.</summary>
public sealed class MoveForwardCar : SmartScript;
