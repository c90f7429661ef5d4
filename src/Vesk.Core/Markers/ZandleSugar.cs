namespace Vesk.Core.Markers;

/// <summary>Finds a marker's holders through the scene's hub.</summary>
public static class ZandleSugar
{
    public static MarkerContainer? Get(this Marker marker) => CommonGameplayFacade._markerContainerHub.Get(marker);

    public static IEnumerable<MarkerContainer> Gets(this Marker marker) =>
        CommonGameplayFacade._markerContainerHub.Gets(marker);
}
