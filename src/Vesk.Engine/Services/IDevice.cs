namespace Vesk.Engine.Services;

/// <summary>What the machine can say about itself. Ask it through <see cref="Device"/>.</summary>
public interface IDevice
{
    /// <summary>The Android API level; null on a system that has none.</summary>
    int? SystemLevel { get; }

    TimeZoneInfo TimeZone { get; }

    DateTime UtcNow { get; }

    /// <summary>The pixels that no notch or rounded corner covers; null when that is all of them.</summary>
    Rect? SafeArea { get; }

    ILocationService Location { get; }
}
