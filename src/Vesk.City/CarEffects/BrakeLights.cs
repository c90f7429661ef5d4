using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>Shows an object while a car's brake or handbrake is on.</summary>
public sealed class BrakeLights : SmartScript
{
    [Authored] internal Car _car = null!;
    [Authored] internal SceneObject _lights = null!;

    protected override void OnFrame() => _lights.Active = _car.Brake > 0.1f || _car.Handbrake > 0;
}
