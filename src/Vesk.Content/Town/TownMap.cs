using Vesk.Content.Kit;
using Vesk.Content.Town.Districts;
using Vesk.Engine.Graphics;
using Vesk.World.Roads;

namespace Vesk.Content.Town;

/// <summary>The island as a map, at its true place and size, for an unlit material and a camera overhead.</summary>
public static class TownMap
{
    /// <summary>
    /// Its sheets lie this far apart, the topmost at height 0, so that they do not flicker from afar.
    /// </summary>
    private const float SheetGap = 0.5f;

    private const float RoadHalfWidth = RoadProfile.Kerb + 1;

    private static readonly Color Water = Color.Blend(Palette.Sky, Palette.Blue, 0.35f);
    private static readonly Color Green = Palette.Grass.Lighter(0.2f);
    private static readonly Color BuiltUp = Palette.Stone;

    public static Mesh Picture => field ??= Draw();

    private static Mesh Draw()
    {
        var map = new MeshBuilder().Tile(Vector3.Down * (5 * SheetGap), 3000, 3000, Water);
        void Sheet(int below, Vector3[] ring, Color colour) =>
            map.Floor(Array.ConvertAll(ring, point => point with { Y = -below * SheetGap }), colour);

        Sheet(4, Coast.Land, Green);
        Sheet(3, Coast.Sand, Palette.Sand);
        Sheet(3, Coast.Apron, BuiltUp);
        Sheet(3, RoadLine.Around(TownRoads.Blocks[^1], RoadProfile.Frontage), BuiltUp);
        Sheet(2, RoadLine.Around(TownRoads.Blocks[^1], RoadHalfWidth), Palette.White);
        foreach (var block in TownRoads.Blocks.SkipLast(1))
        {
            var isGreen = block.All(node => node.Position.X <= -42) || block.All(node => node.Position.Z >= 150);
            Sheet(1, RoadLine.Around(block, RoadHalfWidth), isGreen ? Green : BuiltUp);
        }

        Sheet(0, Park.Shore(1, 0, TownPlaces.Pond), Water);
        foreach (var building in Island.Landscape.Footprints) Sheet(0, building, Palette.Stone.Darker(0.24f));
        return map.ToMesh("Town Map");
    }
}
