/*
 * Walks every stretch of the road graph twice, once in each direction, so that the same offsets
 * furnish both pavements. Line picks the spots by the stretch's length, and its local Place turns
 * each into a point on the pavement, drops it if a driveway is near, and otherwise moves the plot
 * there before drawing. The callbacks therefore draw around 0, 0.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>
/// Lines every pavement with lamp posts, trees and small things, and keeps the ways off the road open.
/// </summary>
internal static class StreetFurniture
{
    private const float DrivewayClearance = 6.5f;

    /// <summary>
    /// Repeats weight the deal: the post box is listed once, the others twice.
    /// </summary>
    private static readonly PropKind[] Small =
        [
            PropKind.Bin, PropKind.Bench, PropKind.Hydrant, PropKind.Bench, PropKind.Bin, PropKind.PostBox,
            PropKind.Hydrant,
        ];

    /// <summary>Where cars cross the pavement, and where the player first looks up the high street.</summary>
    private static readonly Vector2[] Driveways =
    [
        new(36, -113), new(36, -97), new(161, -81), new(184, -81), new(2, 81), new(14, 81), new(161, 81), new(57, 6),
        new(42, 6),
        new(166, -69), new(176, -69), new(216, 0), new(216, -58), new(-164, 81), new(42, -156), new(126, -156),
        new(152, 81), new(-156, 81), new(-4, 81), new(48, -34),
        TownPlaces.PlayerStart.Position.XZ, TownPlaces.PlayerStart.Moved(0, 7).Position.XZ,
    ];

    public static void Build(Plot plot)
    {
        foreach (var stretch in TownRoads.Graph.Stretches)
        {
            Line(plot, stretch);
            Line(plot, stretch.Reversed);
        }
    }

    private static void Line(Plot plot, RoadStretch stretch)
    {
        var middle = stretch.Length / 2;
        if (stretch.To.IsJunction) Place(stretch.Length - 15, () => plot.Prop(PropKind.CrossingSign, 0, 0, -90));

        // Yaws of 7.5, 22.5, 37.5 and 52.5 round to 0, 1, 2 and 3, so the first and last get
        // lamps. Reversing adds or takes 12 steps, a multiple of three, so both pavements agree.
        if (stretch.Length < 65)
        {
            // A bend is made of short stretches 15 degrees apart, and every third gets a lamp.
            if (stretch.Length > 30 || MathF.Round(stretch.Yaw / 15 - 0.5f) % 3 == 0)
            {
                Place(middle, () => plot.Prop(PropKind.LampPost, 0, 0));
            }

            return;
        }

        // At the shortest length here, 65, the middle is 32.5 and these spots run from 10.5 to
        // 48.5, all within the stretch.
        Place(middle - 22, () => plot.Prop(PropKind.LampPost, 0, 0));
        Place(middle + 7, () => plot.Prop(PropKind.LampPost, 0, 0));
        Place(middle - 12, () => Tree(plot, stretch.Point(middle)));
        Place(middle + 16, () => Tree(plot, stretch.Point(middle)));
        Place(middle - 7, () => plot.Prop(plot.Deal(Small), 0, 0));
        if (plot.Chance(0.6f)) Place(middle + 11.5f, () => plot.Prop(plot.Deal(Small), 0, 0));

        void Place(float along, Action place)
        {
            var at = stretch.Point(along, RoadProfile.Furniture).XZ;
            // A blocked spot is left empty, not shifted, and its callback never runs, so nothing
            // is dealt for it.
            if (Driveways.Any(driveway => Vector2.Distance(driveway, at) < DrivewayClearance)) return;

            using var _ = plot.Put(Groups.Road, at.X, at.Y, stretch.Yaw - 90);
            place();
        }
    }

    private static void Tree(Plot plot, Vector3 street)
    {
        // The first match wins: a street at X 42 and Z -150 gets palms, not blossom. The point is
        // the middle of the roadway, so both sides of a stretch fall under the same case.
        var kind = street switch
        {
            { Z: < -140 } => TreeKind.Palm,
            { X: 42, Z: < 0 } => TreeKind.Blossom,
            { X: > -50, Z: >= 0 } => TreeKind.Poplar,
            { X: < -120 } or { Z: > 140 } => plot.Pick(TreeKind.Oak, TreeKind.Oak, TreeKind.Maple),
            _ => TreeKind.Oak,
        };
        plot.Near.Tile(new(0, 0.012f, -0.15f), 1.5f, 1.1f, Palette.Bark);
        plot.Tree(kind, 0, -0.15f, kind == TreeKind.Palm ? 1.05f : 0.82f);
    }
}
