using Vesk.Content.Scenery;

namespace Vesk.Content.Arena;

/// <summary>All that stands still in the arena. It is generated once and then only added to each new scene.</summary>
internal static class StuntGround
{
    public static Landscape Landscape => field ??= Generate();

    private static Landscape Generate()
    {
        var plot = new Plot(seed: 2);
        Stadium.Build(plot);
        Stunts.Build(plot);
        return plot.Finish();
    }
}
