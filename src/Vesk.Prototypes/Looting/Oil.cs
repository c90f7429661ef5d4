namespace Vesk.Prototypes.Looting;

/// <summary>Marks something that an <see cref="OilBag"/> can hold.</summary>
public sealed class Oil : SmartScript;
