namespace Vesk.Components.Resources;

/// <summary>Redraws the random counts of shared sets, just before the scene's containers copy them.</summary>
[ExecutionOrder(-1)]
public sealed class ResourceDataRandomiserReset : SmartScript
{
    [Authored] internal List<ResourcesSetData> _resourcesSets = [];

    protected override void OnWake()
    {
        foreach (var pair in _resourcesSets.SelectMany(data => data.set)) pair.RecalcCount();
    }
}
