using Vesk.Components.Labels;

namespace Vesk.City.Cups;

/// <summary>The cups picked in this scene, out of how many.</summary>
public sealed class CupsLabel : LabelBase
{
    private CachedText<(int Picked, int Total)> text;

    protected override string GetText()
    {
        var hub = CommonGameplayFacade._cupsHub;
        return text.Of((hub.CupsPicked, hub.CupsTotal), static cups => $"{cups.Picked} / {cups.Total}");
    }
}
