namespace Vesk.Engine.Services;

/// <summary>A device that gives the answers it was made with. Its clock runs with the game's real time.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int? SystemLevel { get; init; }

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public DateTime UtcAtLaunch { get; init; } = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => UtcAtLaunch.AddSeconds(Time.RealNow);

    public Rect? SafeArea { get; init; }

    public ILocationService Location { get; init; } = new FixedLocation(null);
}
