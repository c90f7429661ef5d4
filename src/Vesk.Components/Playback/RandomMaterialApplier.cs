using Vesk.Engine.Graphics;

namespace Vesk.Components.Playback;

/// <summary>Dresses its mesh in a copy of one of some materials when it wakes.</summary>
public sealed class RandomMaterialApplier : SmartScript
{
    [Authored] internal List<Material> _materials = [];

    protected override void OnWake() => Get<MeshRenderer>().Material = _materials.GetRandomElement().Copy();
}
