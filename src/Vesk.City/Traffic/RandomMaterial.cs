using Vesk.Engine.Graphics;

namespace Vesk.City.Traffic;

/// <summary>
/// Paints a traffic car: its renderers get one of the materials, drawn once, when the car is first made.
/// </summary>
public sealed class RandomMaterial : Component
{
    [Authored] public Renderer[] renderers = [];

    /// <summary>With none, the renderers keep what they have.</summary>
    [Authored] public Material[] materials = [];

    protected override void OnWake()
    {
        if (materials.Length == 0) return;

        var paint = materials[Rng.Between(0, materials.Length)];
        foreach (var renderer in renderers) renderer.Material = paint;
    }
}
