namespace Vesk.City.Jobs;

/// <summary>Marks where the route to its job ends.</summary>
public sealed class JobCharacterTeleportPoint : SmartScript;
