namespace Vesk.City.Driving;

/// <summary>Does nothing: the character's locomotion reads the keys itself.</summary>
public sealed class MoveCharacterWithKeyboardPC : SmartScript;
