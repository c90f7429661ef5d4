namespace Vesk.Core.Units;

/// <summary>The player or an enemy.</summary>
public class Unit : SmartScript;
