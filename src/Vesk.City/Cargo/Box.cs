namespace Vesk.City.Cargo;

/// <summary>A piece of cargo that the character can carry.</summary>
public sealed class Box
{
    [Authored] public int profit;
    [Authored] public float movementSpeedFactor = 1;
}
