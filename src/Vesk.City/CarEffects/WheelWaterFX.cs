namespace Vesk.City.CarEffects;

/// <summary>Names a wheel's spray effect for whoever wants to show it; it does nothing itself.</summary>
public sealed class WheelWaterFX : SmartScript
{
    [Authored] internal SceneObject? _waterFX;
}
