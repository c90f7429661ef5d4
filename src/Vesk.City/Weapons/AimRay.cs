namespace Vesk.City.Weapons;

/// <summary>Marks the object along which the player aims.</summary>
public sealed class AimRay : Component;
