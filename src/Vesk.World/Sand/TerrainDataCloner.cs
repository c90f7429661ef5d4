using Vesk.Engine.Physics;

namespace Vesk.World.Sand;

/// <summary>Gives a digger ground of its own, so that the stored terrain stays as it was.</summary>
public static class TerrainDataCloner
{
    public static TerrainData Clone(TerrainData original) => original.Clone();
}
