using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The paint on the roads, and their wear.</summary>
internal static class RoadMarkings
{
    private const float Height = 0.012f;
    private const float Crossing = RoadProfile.JunctionRadius + 1.2f;
    private const float StopLine = Crossing + 2.8f;

    private static readonly Color White = Palette.White.Darker(0.06f);

    public static void Paint(Plot plot, RoadStretch stretch)
    {
        var from = stretch.From.IsJunction ? StopLine : 0;
        var to = stretch.Length - (stretch.To.IsJunction ? StopLine : 0);
        foreach (var dash in Spacing.Across(to - from, 6.5f))
        {
            using var _ = Along(plot, stretch, (from + to) / 2 + dash);
            plot.Mesh.Tile(new(0, Height, 0), 0.22f, 3.2f, Palette.Yellow);
            if (!plot.Chance(0.2f)) continue;

            var patch = Palette.Asphalt.Shade(plot.Pick(0.84f, 1.06f));
            plot.Near.Tile(
                new(plot.Pick(-1, 1) * plot.Between(1.6f, 3.2f), Height / 2, 0), plot.Between(1, 2),
                plot.Between(1.5f, 4), patch);
        }

        Approach(plot, stretch);
        Approach(plot, stretch.Reversed);
    }

    /// <summary>The crossing, stop line and arrow that a driver meets before a junction.</summary>
    private static void Approach(Plot plot, RoadStretch stretch)
    {
        if (!stretch.To.IsJunction) return;

        using var _ = Along(plot, stretch, stretch.Length - Crossing);
        foreach (var x in Spacing.Across(8.8f, 1.25f)) plot.Mesh.Tile(new(x, Height, 0), 0.68f, 3.2f, White);

        plot.Near.Tile(new(2.25f, Height, Crossing - StopLine), 4.3f, 0.4f, White)
            .Tile(new(RoadProfile.Kerb - 0.25f, Height, -4.5f), 0.4f, 0.9f, Palette.Charcoal);
        using var lane = plot.At(new Vector3(RoadProfile.Lane, Height, -7));
        plot.Near.Tile(new(0, 0, -1.1f), 0.28f, 2.2f, White);
        var goesOn = stretch.To.Neighbours.Any(
            next => Vector3.Dot(new RoadStretch(stretch.To, next).Forward, stretch.Forward) > 0.9f);
        if (goesOn)
        {
            plot.Near.Triangle(new(-0.55f, 0, 0), new(0, 0, 1.6f), new(0.55f, 0, 0), White);
            return;
        }

        plot.Near.Tile(new(0, 0, 0.2f), 1.2f, 0.4f, White)
            .Mirrored(() => plot.Near.Triangle(new(0.6f, 0, 0.9f), new(1.3f, 0, 0.2f), new(0.6f, 0, -0.5f), White));
    }

    private static Plot.Scope Along(Plot plot, RoadStretch stretch, float metres) =>
        plot.Put(Groups.Road, stretch.Point(metres).X, stretch.Point(metres).Z, stretch.Yaw);
}
