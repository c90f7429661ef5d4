using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Traffic;

/// <summary>While it is enabled, the player's keys and pedals work the traffic car on its object.</summary>
public sealed class TrafficUserControl : Component
{
    /// <summary>The layer of the player's own cars, which this one joins meanwhile to hit as they do.</summary>
    [Authored] internal int? _drivenLayer;

    /// <summary>Goes into the object's container meanwhile, for the zones that wait for the player.</summary>
    [Authored] internal Marker? _drivenMarker;

    private TrafficCarController car = null!;
    private int trafficLayer;

    protected override void OnWake() => (car, trafficLayer) = (Object.First<TrafficCarController>()!, Object.Layer);

    protected override void OnEnable() => SetDriven(true);

    protected override void OnPhysicsStep() => Pedals.Drive(car, Time.Delta);

    protected override void OnDisable() => SetDriven(false);

    private void SetDriven(bool isDriven)
    {
        Object.Layer = isDriven ? _drivenLayer ?? trafficLayer : trafficLayer;
        Object.First<DespawnByDistancePool>()?.Enabled = !isDriven;
        if (_drivenMarker is null || Object.First<MarkerContainer>()?.markers is not { } markers) return;

        if (isDriven) markers.Add(_drivenMarker);
        else markers.Remove(_drivenMarker);
    }
}
