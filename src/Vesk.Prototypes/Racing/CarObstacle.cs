namespace Vesk.Prototypes.Racing;

/// <summary>A tag for what a racing car should miss; it has no behaviour.</summary>
public sealed class CarObstacle : SmartScript;
