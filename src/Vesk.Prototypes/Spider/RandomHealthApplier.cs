namespace Vesk.Prototypes.Spider;

/// <summary>A tag for enemies of varied health; it has no behaviour.</summary>
public sealed class RandomHealthApplier : SmartScript;
