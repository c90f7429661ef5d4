namespace Vesk.Engine.Services;

public enum LocationStatus { Stopped, Starting, Running, Failed }

/// <summary>A place on Earth, in degrees north and east.</summary>
public readonly record struct GeoPoint(float Latitude, float Longitude);

/// <summary>Finds out where the device is: start it, wait while it is starting, read it, stop it.</summary>
public interface ILocationService
{
    /// <summary>Whether the user lets it be used.</summary>
    bool IsAllowed { get; }

    LocationStatus Status { get; }

    GeoPoint LastFix { get; }

    void Start();

    void Stop();
}
