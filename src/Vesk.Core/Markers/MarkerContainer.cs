namespace Vesk.Core.Markers;

/// <summary>The markers that its object carries; listed in the scene's hub while it is enabled.</summary>
public sealed class MarkerContainer : SmartScript
{
    [Authored] public List<Marker> markers = [];

    /// <summary>A feedback player that goes with the markers, for whoever finds this container.</summary>
    [Authored] public Component? feedbackPlayer;

    /// <summary>When off, a disabled container stays listed, and is listed once more each time it is enabled.</summary>
    [Authored] public bool removeOnDisable = true;

    public bool Has(Marker? marker) => marker is not null && !markers.IsNullOrEmpty() && markers.Contains(marker);

    public bool Has(Marker[] anyOf)
    {
        foreach (var marker in anyOf)
        {
            if (Has(marker)) return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        GameLog.Info($"MarkerContainer: {Object.Name} enabled");
        CommonGameplayFacade._markerContainerHub.Add(this);
    }

    protected override void OnDisable()
    {
        var hub = CommonGameplayFacade._markerContainerHub;
        if (removeOnDisable && hub.Exists()) hub.Remove(this);
    }
}
