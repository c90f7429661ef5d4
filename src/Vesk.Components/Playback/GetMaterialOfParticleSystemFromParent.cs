using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Components.Playback;

/// <summary>Makes particles look like the mesh that they come from, whenever it is enabled.</summary>
public sealed class GetMaterialOfParticleSystemFromParent : SmartScript
{
    [Authored] internal ParticleEffect _ps = null!;
    [Authored] internal Renderer _meshRenderer = null!;

    protected override void OnEnable() => _ps.Material = _meshRenderer.Material.Copy();
}
