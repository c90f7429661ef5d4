using Vesk.Engine.Graphics;

namespace Vesk.World.Water;

/// <summary>Keeps the top of the water pass's box at the surface that this object draws.</summary>
public sealed class Water_Settings : Component
{
    [Authored] public Material? waterVolume, waterMaterial;

    protected override void OnFrame()
    {
        waterVolume ??= Assets.Load<Material>(Water_Volume.Resource);
        waterMaterial ??= Object.First<MeshRenderer>()?.Material;
        if (waterVolume is null || waterMaterial is null) return;

        var middle = Transform.Position.Y - waterVolume.Vector("bounds").Y / 2;
        waterVolume.Set("pos", new Vector4(0, middle + waterMaterial.Number("_Displacement_Amount") / 3, 0, 0));
    }
}
