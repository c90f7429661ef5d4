namespace Vesk.Components.Damage;

/// <summary>A maximum of hit points that several objects can share.</summary>
public sealed class HealthData : DataAsset
{
    [Authored] public int maxPoints;
}
