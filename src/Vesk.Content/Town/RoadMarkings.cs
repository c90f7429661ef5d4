/*
 * Lays flat paint and patches just above the asphalt while Streets.Build runs, which first lowers
 * the plot by a kerb's height so that these heights count from the roadway. Paint takes one
 * stretch: its centre dashes, then both ends through Approach. Junction takes one node and expects
 * the plot to stand at that node already. Wear adds random damage for both, and for forecourts.
 * Scopes move and turn the plot, and must close before the next shape is placed.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The paint on the roads, and their wear.</summary>
internal static class RoadMarkings
{
    private const float Height = 0.012f;
    /// <summary>
    /// Crossing and StopLine are both measured back from the junction's node, not from its edge.
    /// </summary>
    private const float Crossing = RoadProfile.JunctionRadius + 1.2f;
    private const float StopLine = Crossing + 2.8f;

    private static readonly Color White = Palette.White.Darker(0.06f);
    private static readonly Color Faded = Color.Blend(Palette.Yellow, Palette.Asphalt, 0.3f);

    public static void Paint(Plot plot, RoadStretch stretch)
    {
        var from = stretch.From.IsJunction ? StopLine : 0;
        var to = stretch.Length - (stretch.To.IsJunction ? StopLine : 0);
        foreach (var dash in Spacing.Across(to - from, 6.5f))
        {
            // The offsets are centred on the painted part, which is not the stretch's own middle
            // when only one end is a junction.
            using var _ = Along(plot, stretch, (from + to) / 2 + dash);
            plot.Mesh.Tile(new(0, Height, 0), 0.22f, 3.2f, Palette.Yellow);
            if (plot.Chance(0.45f))
            {
                Wear(plot, plot.Pick(-1, 1) * plot.Between(1.4f, 3), 0, Palette.Asphalt.Darker(0.05f));
            }
        }

        Approach(plot, stretch);
        Approach(plot, stretch.Reversed);
    }

    /// <summary>A patch, a tarred crack or a manhole.</summary>
    public static void Wear(Plot plot, float x, float z, Color tarmac)
    {
        // Between 0.0036 and 0.0084 up, wear covers the asphalt but stays beneath paint at 0.012.
        using var _ = plot.Near.At(new Vector3(x, plot.Between(0.3f, 0.7f) * Height, z));
        switch (plot.Pick(0, 0, 1, 1, 1, 2))
        {
            case 0:
                plot.Near.Tile(
                    Vector3.Zero, plot.Between(1, 2), plot.Between(1.5f, 4), tarmac.Shade(plot.Pick(0.9f, 1.08f)));
                break;
            case 1:
                // Five joints of 0.4 to 0.9 carry the crack from -2 to somewhere between 0 and
                // 2.5; each starts where the last ended, so no gaps show.
                var (at, width) = (new Vector3(0, 0, -2), Vector3.Right * 0.08f);
                for (var joint = 0; joint < 5; joint++)
                {
                    var next = at + new Vector3(plot.Between(-0.5f, 0.5f), 0, plot.Between(0.4f, 0.9f));
                    plot.Near.Quad(at, next, next + width, at + width, tarmac.Darker(0.2f));
                    at = next;
                }

                break;
            default:
                plot.Near.Lathe(Vector3.Zero, [new(0.58f, 0), new(0.46f, 0)], 10, tarmac.Lighter(0.14f))
                    .Lathe(Vector3.Zero, [new(0.46f, 0), new(0, 0)], 10, tarmac.Darker(0.2f));
                break;
        }
    }

    /// <summary>A yellow box at a crossroads, and a dotted centre line past the mouth of a side road.</summary>
    public static void Junction(Plot plot, RoadNode node)
    {
        foreach (var arm in node.Neighbours.Select(next => new RoadStretch(node, next)))
        {
            using var _ = plot.At(Vector3.Zero, arm.Yaw);
            Wear(plot, plot.Between(-4, 4), 7.5f, Palette.Asphalt);
            if (node.Neighbours.Count == 4)
            {
                // Each arm draws one side of the box. Sides 4.6 out and 0.18 thick need 2 * 4.6 +
                // 0.18 = 9.38 to close the corners.
                plot.Near.Tile(new(0, Height, 4.6f), 9.38f, 0.18f, Faded);
                using var diagonal = plot.At(Vector3.Zero, 45);
                plot.Near.Tile(new(0, Height, 3.2f), 0.14f, 6.4f, Faded)
                    .Tile(new(0, Height, 3.25f), 6.5f, 0.14f, Faded);
            }
            else if (GoesOn(arm.Reversed))
            {
                foreach (var z in Spacing.Across(10, 2.5f))
                {
                    plot.Near.Tile(new(0, Height, 5 + z), 0.22f, 1.1f, Palette.Yellow);
                }
            }
            else
            {
                foreach (var x in Spacing.Across(13, 1.3f)) plot.Near.Tile(new(x, Height, 5.2f), 0.7f, 0.22f, White);
            }
        }
    }

    /// <summary>
    /// True if a road leaves the far node within about 26 degrees of straight on (cosine 0.9). The
    /// way back is among the neighbours too, but gives -1.
    /// </summary>
    private static bool GoesOn(RoadStretch stretch) =>
        stretch.To.Neighbours.Any(
            next => Vector3.Dot(new RoadStretch(stretch.To, next).Forward, stretch.Forward) > 0.9f);

    /// <summary>The crossing, stop line and arrow that a driver meets before a junction.</summary>
    private static void Approach(Plot plot, RoadStretch stretch)
    {
        if (!stretch.To.IsJunction) return;

        using var _ = Along(plot, stretch, stretch.Length - Crossing);
        foreach (var x in Spacing.Across(8.8f, 1.25f)) plot.Mesh.Tile(new(x, Height, 0), 0.68f, 3.2f, White);

        // From x 0.1 to 4.4, the stop line covers only the right-hand half, where arriving cars
        // drive.
        plot.Near.Tile(new(2.25f, Height, Crossing - StopLine), 4.3f, 0.4f, White)
            .Tile(new(RoadProfile.Kerb - 0.25f, Height, -4.5f), 0.4f, 0.9f, Palette.Charcoal);
        using var lane = plot.At(new Vector3(RoadProfile.Lane, Height, -7));
        plot.Near.Tile(new(0, 0, -1.1f), 0.28f, 2.2f, White);
        // Where no road goes on, as at the stem of a T, the arrow points both ways instead.
        if (GoesOn(stretch))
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
