using Vesk.Core.Markers;

namespace Vesk.City.Widgets;

/// <summary>Moves its object to the first holder of a marker at each enable, keeping its own height.</summary>
public sealed class TeleportToMarkerOnEnable : SmartScript
{
    [Authored] internal Marker _marker = null!;

    protected override void OnEnable()
    {
        if (_marker.Get() is { } holder) Transform.SetPositionWithoutY(holder.Transform);
    }
}
