using Vesk.Engine.Input;

namespace Vesk.World.CarPrototypes;

/// <summary>Drives a <see cref="CarController"/> by the keys, for as long as it is enabled.</summary>
public sealed class CarKeyDriver : Component
{
    [Authored] internal CarController car = null!;

    protected override void OnFrame() => car.input.move = Axes.Smoothed;

    protected override void OnDisable() => car.input.move = Vector2.Zero;
}
