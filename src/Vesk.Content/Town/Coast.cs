using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The land outside the coast road, its edge, and the sea.</summary>
internal static class Coast
{
    /// <summary>The sea's height, measured from the ground.</summary>
    public const float Waterline = TownPlaces.SeaLevel - RoadProfile.KerbHeight;

    private const float SeaBed = -4;
    private const float Horizon = 3000;

    // Metres of water out from the shore: the white foam, the surf, the light shallows, and where it is deep blue.
    private const float Foam = 0.5f;
    private const float SurfWidth = 1.3f;
    private const float Shallows = 9;
    private const float OpenWater = 45;

    /// <summary>Metres between the corners of the shoreline that the sea is drawn out from.</summary>
    private const float ShoreStep = 5;

    /// <summary>Of the shoreline's corners, in each piece of the sea near the shore: about a hundred metres of it.</summary>
    private const int ShorePointsAPiece = 20;

    /// <summary>
    /// The sea's rings, in metres out from the shore along the lines from the island's middle. Past the open water all
    /// is one blue, so a single band reaches the horizon: every triangle here is drawn whenever the sea is in view.
    /// </summary>
    private static readonly float[] Rings =
    [
        -2, Foam, SurfWidth, 3, 5, 7, Shallows, 14, 20, 27, 35, OpenWater, Horizon,
    ];

    private static readonly Vector2[] Quay =
        [new(238, 112), new(300, 112), new(300, -40), new(262, -40), new(262, -112), new(238, -112)];

    private static readonly Vector2[] Beach =
    [
        new(200, -194), new(180, -206), new(150, -212), new(115, -211), new(80, -207), new(40, -208), new(0, -212),
        new(-40, -211), new(-80, -207), new(-115, -208), new(-150, -210), new(-178, -205), new(-198, -198),
    ];

    /// <summary>Clockwise from the harbour; every point of it is in sight of the island's middle.</summary>
    private static readonly Corner[] Edge =
    [
        .. Quay.Select(point => new Corner(point, Shore.Quay)),
        .. Rocks(new(236, -120), new(237, -152), new(222, -180), new(210, -188)),
        .. Beach.Select(point => new Corner(point, Shore.Sand)),
        .. Rocks(
            new(-210, -200), new(-232, -208), new(-256, -208), new(-270, -190), new(-264, -162), new(-252, -128),
            new(-256, -60), new(-251, 0), new(-257, 60), new(-252, 120), new(-246, 175), new(-205, 215),
            new(-160, 232), new(-125, 255), new(-40, 260), new(40, 255), new(80, 234), new(140, 230), new(200, 212),
            new(236, 170), new(238, 120)),
    ];

    private enum Shore
    {
        Rock,
        Sand,
        Quay,
    }

    public static Vector3[] Land => [.. Edge.Select(corner => corner.Point.X0Y)];

    public static Vector3[] Sand => Outline.Level([new(196, -164.5f), .. Beach, new(-194, -164.5f)], 0.012f);

    public static Vector3[] Apron => Outline.Level([new(219.5f, 112), .. Quay, new(219.5f, -112)], 0.012f);

    public static void Build(Plot plot)
    {
        var town = TownRoads.Blocks[^1];
        plot.Footing(Outline.WithHole(Land, Streets.KerbTop(town)));
        plot.Mesh.Floor(Outline.WithHole(Land, RoadLine.Around(town, RoadProfile.Frontage)), Palette.Grass)
            .Floor(Sand, Palette.Sand)
            .Floor(Apron, Grounds.Yard);
        plot.Mottle(Land, Palette.Grass, Palette.Leaf, RoadLine.Around(town, RoadProfile.Frontage), Apron, Sand);
        plot.Mottle(Sand, Palette.Sand, Color.Blend(Palette.Sand, Palette.Wood, 0.7f));
        plot.Flagstones(Apron, Grounds.Yard, 5, 0.018f);
        for (var i = 0; i < Edge.Length; i++) Bank(plot, i, (i + 1) % Edge.Length);
    }

    /// <summary>
    /// Water from under the banks to the horizon, painted by how far it is from the shore. Its rings are laid out along
    /// lines from the island's middle, which cannot cross, since every point of the coast is in sight of the middle;
    /// lines square to the shore cross in the bays and at the quay's corners, and fold the rings over each other.
    /// </summary>
    /// <returns>
    /// Pieces to be drawn apart: the fine rings near the shore a stretch of coast each, so that only the stretches in
    /// view are drawn (and, from the streets, few are), and last the one broad band out to the horizon.
    /// </returns>
    public static Mesh[] Sea()
    {
        var shore = Shoreline();
        var distance = new ShoreDistance(shore, OpenWater);
        var rings = Rings.Select(metres => Ring(shore, distance, metres)).ToArray();
        var stretches = (shore.Length + ShorePointsAPiece - 1) / ShorePointsAPiece;
        var pieces = Enumerable.Range(0, stretches).Select(stretch => Water(
            rings.AsSpan(0, rings.Length - 1), stretch * ShorePointsAPiece,
            Math.Min((stretch + 1) * ShorePointsAPiece, shore.Length)));
        return [.. pieces, Water(rings.AsSpan(^2..), 0, shore.Length)];

        Mesh Water(ReadOnlySpan<(Vector3[] Water, Paint[] Paint)> bands, int first, int end)
        {
            var mesh = new MeshBuilder();
            for (var band = 1; band < bands.Length; band++)
            {
                var (inner, outer) = (bands[band - 1], bands[band]);
                for (var i = first; i < end; i++)
                {
                    var next = (i + 1) % shore.Length;
                    mesh.Quad(
                        inner.Water[i], outer.Water[i], outer.Water[next], inner.Water[next],
                        [inner.Paint[i], outer.Paint[i], outer.Paint[next], inner.Paint[next]]);
                }
            }

            return mesh.ToMesh("Sea");
        }
    }

    private static (Vector3[] Water, Paint[] Paint) Ring(Vector3[] shore, ShoreDistance distance, float metres)
    {
        Vector3[] water = [.. shore.Select(point => point + point.Normalized * metres)];
        var colours = water.Select(point => metres <= Foam ? Palette.White : Depth(distance.From(point)));
        return (water, [.. colours.Select(colour => colour.Shiny(0.6f))]);
    }

    /// <summary>The colour of water some metres from the shore: foam, surf, the shallows, then deep blue.</summary>
    private static Color Depth(float metres)
    {
        var (shallow, deep) = (Color.Hex(0x5FD3CC), Color.Hex(0x2387BE));
        var surf = shallow.Lighter(0.25f);
        return metres switch
        {
            < Foam => Palette.White,
            < SurfWidth => Color.Blend(Palette.White, surf, (metres - Foam) / (SurfWidth - Foam)),
            < Shallows => Color.Blend(surf, shallow, (metres - SurfWidth) / (Shallows - SurfWidth)),
            _ => Color.Blend(shallow, deep, Scalar.Clamp01((metres - Shallows) / (OpenWater - Shallows))),
        };
    }

    /// <summary>Where the banks meet the water, with a corner every few metres for the colours to follow.</summary>
    private static Vector3[] Shoreline()
    {
        var line = new List<Vector3>();
        for (var i = 0; i < Edge.Length; i++)
        {
            var (from, to) = (Slope(i, Waterline).Flat, Slope((i + 1) % Edge.Length, Waterline).Flat);
            var pieces = MathF.Ceiling(Vector3.Distance(from, to) / ShoreStep);
            for (var piece = 0; piece < pieces; piece++) line.Add(Vector3.Lerp(from, to, piece / pieces));
        }

        return [.. line];
    }

    private static void Bank(Plot plot, int i, int next)
    {
        var shore = Edge[i].Shore == Edge[next].Shore ? Edge[i].Shore : Shore.Rock;
        var (dry, wet) = shore switch
        {
            Shore.Sand => (Palette.Sand, Color.Blend(Palette.Sand, Palette.Wood, 0.45f)),
            Shore.Quay => (Palette.Concrete, Palette.Slate.Darker(0.3f)),
            _ => (Palette.Stone.Darker(plot.Between(0, 0.15f)), Palette.Slate),
        };
        using var _ = plot.Around(Groups.Ground, Edge[i].Point.X, Edge[i].Point.Y);
        float[] heights = [0, Waterline, SeaBed];
        for (var band = 1; band < heights.Length; band++)
        {
            var (top, foot) = (heights[band - 1], heights[band]);
            plot.Mesh.Quad(
                Slope(i, top), Slope(i, foot), Slope(next, foot), Slope(next, top), band == 1 ? dry : wet, wet);
        }

        plot.Footing(Slope(i, 0), Slope(i, SeaBed), Slope(next, SeaBed));
        plot.Footing(Slope(i, 0), Slope(next, SeaBed), Slope(next, 0));
        for (var rock = 0; rock < 3 && shore == Shore.Rock; rock++)
        {
            var y = plot.Between(Waterline, -0.3f);
            var at = Vector3.Lerp(Slope(i, y), Slope(next, y), plot.Between(0, 1));
            plot.Rock(at.X, y, at.Z, plot.Between(1, 2.6f));
        }
    }

    /// <summary>The point of the bank below a corner at a height.</summary>
    private static Vector3 Slope(int i, float y)
    {
        var run = Edge[i].Shore switch { Shore.Sand => 28, Shore.Rock => 7, _ => 0 };
        return (Edge[i].Point.X0Y + Outward(i) * (run * y / SeaBed)) with { Y = y };
    }

    private static Vector3 Outward(int i)
    {
        var (before, at, after) =
            (Edge[(i + Edge.Length - 1) % Edge.Length].Point, Edge[i].Point, Edge[(i + 1) % Edge.Length].Point);
        return Vector3.Cross(((at - before).Normalized + (after - at).Normalized).X0Y, Vector3.Up).Normalized;
    }

    /// <summary>A ragged line through some points.</summary>
    private static IEnumerable<Corner> Rocks(params Vector2[] through)
    {
        for (var i = 1; i < through.Length; i++)
        {
            var steps = MathF.Ceiling(Vector2.Distance(through[i - 1], through[i]) / 13);
            for (var step = 0; step < steps; step++)
            {
                var point = Vector2.Lerp(through[i - 1], through[i], step / steps);
                yield return new Corner(
                    point + point.Normalized * (2 * MathF.Sin(point.X * 0.9f + point.Y * 1.7f)), Shore.Rock);
            }
        }

        yield return new Corner(through[^1], Shore.Rock);
    }

    private readonly record struct Corner(Vector2 Point, Shore Shore);
}
