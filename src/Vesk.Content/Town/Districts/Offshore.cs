/*
 * Scatters sailing boats, a line of buoys and hilly islets round the town, all set at
 * Coast.Waterline instead of ground level. The boats and islets come from the fixed tables, with
 * small variations drawn from the Plot, while the buoys are spaced evenly.
 */
using Vesk.Content.Kit;
using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Districts;

/// <summary>What there is to see out at sea: sails, buoys, and islets that give the horizon a shape.</summary>
internal static class Offshore
{
    /// <summary>
    /// Each Vector2 holds a place on the map, so its Y is the town's z.
    /// </summary>
    private static readonly Vector2[] Sails =
        [new(-60, -275), new(40, -300), new(150, -270), new(-320, -60), new(-300, 90), new(-20, 330), new(350, -130)];

    private static readonly (float X, float Z, float Radius)[] Islets =
    [
        (-470, -70, 70), (-430, 210, 95), (-150, 470, 110), (170, 440, 80), (470, 250, 90), (500, -130, 65),
        (260, -430, 60), (-340, -400, 85), (20, -520, 45),
    ];

    public static void Build(Plot plot)
    {
        foreach (var (x, z) in Sails.Select(sail => (sail.X, sail.Y)))
        {
            using var _ = plot.Put(Groups.City, x, z, plot.Between(60, 130), Coast.Waterline);
            plot.SailingBoat();
        }

        foreach (var x in Spacing.Across(260, 37))
        {
            using var _ = plot.Put(Groups.City, x + 35, plot.Between(-252, -244), y: Coast.Waterline);
            plot.Mesh.Lathe(
                Vector3.Zero, [new(0.7f, -0.1f), new(0.7f, 0.4f), new(0.25f, 0.6f), new(0, 2.2f)], 5, Palette.Red);
        }

        foreach (var (x, z, radius) in Islets)
        {
            // The yaw points local z away from the town's origin, so the islet's long axis lies
            // across the view. For (470, 250) it is about 62 degrees.
            using var _ = plot.Put(Groups.Ground, x, z, MathF.Atan2(x, z) * Scalar.ToDegrees, Coast.Waterline);
            Plants.Lump(plot, plot.Mesh, Vector3.Zero, new(radius, 0.12f * radius, 0.5f * radius), Palette.Stone, 9, 3);
            foreach (var across in Spacing.Across(1.4f * radius, 0.47f * radius))
            {
                // Hills get lower towards the ends. With radius 100, the middle rises 20 to 42,
                // but at 47 out the factor is 100 - 37.6 = 62.4, giving 12.5 to 26.2.
                var rise = plot.Between(0.2f, 0.42f) * (radius - 0.8f * MathF.Abs(across));
                var green = Color.Blend(Palette.Pine, Palette.Leaf, plot.Between(0.2f, 0.9f));
                Plants.Lump(
                    plot, plot.Mesh, new(across, -0.4f * rise, 0), new(0.5f * radius, 1.5f * rise, 0.38f * radius),
                    green, 7, 4);
            }
        }
    }
}
