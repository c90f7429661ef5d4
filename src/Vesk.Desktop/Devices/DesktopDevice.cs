using Vesk.Engine.Services;

namespace Vesk.Desktop.Devices;

/// <summary>A desktop computer: the real clock, a window that nothing covers, and no location receiver.</summary>
public sealed class DesktopDevice : IDevice
{
    public int? SystemLevel => null;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public Rect? SafeArea => null;

    public ILocationService Location { get; } = new FixedLocation(null);
}
