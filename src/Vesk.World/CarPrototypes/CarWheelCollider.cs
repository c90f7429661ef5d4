/*
 * Carries settings for CarControllerV3, which steers and drives by the two flags but brakes wheels
 * regardless of them.
 */
using Vesk.Engine.Physics;

namespace Vesk.World.CarPrototypes;

/// <summary>A wheel of a <see cref="CarControllerV3"/>.</summary>
public sealed class CarWheelCollider : Component
{
    [Authored] internal bool steerable;
    [Authored] internal bool motorized = true;
    [Authored] internal WheelCollider wheelCollider = null!;
    [Authored] internal Transform model = null!;
}
