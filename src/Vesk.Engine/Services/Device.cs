namespace Vesk.Engine.Services;

/// <summary>Questions about the machine that the game runs on.</summary>
public static class Device
{
    private const float DesktopDotsPerInch = 96;

    /// <inheritdoc cref="IDevice.SystemLevel"/>
    public static int? SystemLevel => Game.Platform.Device.SystemLevel;

    public static TimeZoneInfo TimeZone => Game.Platform.Device.TimeZone;

    public static DateTime UtcNow => Game.Platform.Device.UtcNow;

    /// <summary>The wall clock in <see cref="TimeZone"/>.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);

    /// <summary>The pixels of the screen that no notch or rounded corner covers.</summary>
    public static Rect SafeArea => Game.Platform.Device.SafeArea ?? new Rect(0, 0, Screen.Width, Screen.Height);

    public static float DotsPerInch => DesktopDotsPerInch * Screen.Density;

    public static ILocationService Location => Game.Platform.Device.Location;
}
