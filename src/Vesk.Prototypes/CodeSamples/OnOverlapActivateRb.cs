using Vesk.Core.Sensing;

namespace Vesk.Prototypes.CodeSamples;

/// <summary>How to use the overlap sensor: hands every body that it touches over to physics.</summary>
public sealed class OnOverlapActivateRb : SmartScript
{
    private SexyOverlap _overlap = null!;

    protected override void OnStart() => _overlap = Get<SexyOverlap>();

    protected override void OnFrame()
    {
        foreach (var touched in _overlap.AllTouched) touched.Body?.IsKinematic = false;
    }
}
