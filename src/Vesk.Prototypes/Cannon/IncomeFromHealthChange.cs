namespace Vesk.Prototypes.Cannon;

/// <summary>A tag for a target that pays; it has no behaviour.</summary>
public sealed class IncomeFromHealthChange : SmartScript;
