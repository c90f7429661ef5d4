using Vesk.Engine.Vehicles;

namespace Vesk.City.Traffic;

/// <summary>While it is enabled, the player's keys and pedals work the traffic car on its object.</summary>
public sealed class TrafficUserControl : Component
{
    private TrafficCarController car = null!;

    protected override void OnWake() => car = Object.First<TrafficCarController>()!;

    protected override void OnPhysicsStep() => Pedals.Drive(car, Time.Delta);
}
