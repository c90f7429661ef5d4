namespace Vesk.City.Guidance;

/// <summary>Marks an object as a place to be guided to. It does not make it the target.</summary>
public sealed class HintArrowTarget : SmartScript;
