/*
 * Lowers the terrain's height samples under the object a little in each frame, deepest at the
 * centre of a cone. OnWake first swaps the terrain's data for a clone, and OnFrame then has Dig
 * read a square block of heights, lower it and write it back. Dig reports through fxDisable
 * whether any sand moved, and that decides whether the effect shows.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.World.Sand;

/// <summary>
/// Presses a trench into the scene's terrain as its object moves, with an effect while sand gives way.
/// </summary>
public sealed class MovementSandDig : Component
{
    /// <summary>Of the terrain's height, at the cone's tip, each frame.</summary>
    private const float Depth = 0.0003f;

    [Authored] internal SceneObject fx = null!;
    [Authored] internal float _digRadius = 0.5f;

    private Terrain? terrain;
    private bool fxDisable;
    private float[] block = [];

    protected override void OnWake()
    {
        fx.Active = false;
        terrain = Stage.First<Terrain>();
        if (terrain is null) return;

        terrain.Data = TerrainDataCloner.Clone(terrain.Data);
        // The collider must share the clone, or physics would keep the ground as it was before
        // digging.
        terrain.Object.First<TerrainCollider>()?.Data = terrain.Data;
    }

    protected override void OnFrame()
    {
        fxDisable = true;
        if (terrain.Exists()) Dig(terrain.Data, Transform.Position - terrain.Transform.Position);
        fx.Active = !fxDisable;
    }

    private void Dig(TerrainData data, Vector3 at)
    {
        // Metres become samples, rounded down: 0.5 on a terrain 100 wide with a resolution of 513
        // gives 2.
        var radius = (int)(_digRadius / data.Size.X * data.Resolution);
        var xBase = (int)(at.X / data.Size.X * data.Resolution) - radius;
        var yBase = (int)(at.Z / data.Size.Z * data.Resolution) - radius;
        var side = 2 * radius;
        if (!data.Holds(xBase, yBase, side, side)) return;

        if (block.Length < side * side) block = new float[side * side];
        data.ReadHeights(xBase, yBase, side, side, block);
        for (var i = 0; i < side * side; i++)
        {
            var distance = new Vector2(i / side - radius, i % side - radius).Length();
            if (distance >= radius) continue;

            // The cut shrinks evenly toward the rim: with a radius of 2 it is 0.0003 at the centre
            // and 0.00015 one sample away. Heights stop at 0, where nothing changes and the effect
            // stays off.
            var lowered = MathF.Max(block[i] - Depth / radius * (radius - distance), 0);
            if (Math.Round(lowered, 7) != Math.Round(block[i], 7)) fxDisable = false;
            block[i] = lowered;
        }

        data.WriteHeights(xBase, yBase, side, side, block);
    }
}
