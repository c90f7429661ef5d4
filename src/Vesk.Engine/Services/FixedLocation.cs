namespace Vesk.Engine.Services;

/// <summary>A location service without a receiver: it knows the place it was given, and fails without one.</summary>
public sealed class FixedLocation(GeoPoint? place) : ILocationService
{
    public bool IsAllowed => place is not null;

    public LocationStatus Status { get; private set; }

    public GeoPoint LastFix => place ?? default;

    public void Start() => Status = IsAllowed ? LocationStatus.Running : LocationStatus.Failed;

    public void Stop() => Status = LocationStatus.Stopped;
}
