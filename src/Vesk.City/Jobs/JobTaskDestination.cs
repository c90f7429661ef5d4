namespace Vesk.City.Jobs;

/// <summary>Marks an object that a <see cref="JobTaskDestinationsShuffle"/> moves.</summary>
public sealed class JobTaskDestination : SmartScript;
