using Vesk.Engine.Graphics;

namespace Vesk.Prototypes.MergeBlocks;

/// <summary>Colours a block by its level.</summary>
public sealed class SetMaterialFromMergableLevel : SmartScript
{
    /// <summary>From level 1 on; higher levels start over.</summary>
    [Authored] internal Material[] _materials = [];

    [Authored] internal Renderer _renderer = null!;
    [Authored] internal Mergable _mergable = null!;

    protected override void OnStart() => _renderer.Material = _materials.GetByIndexDivision(_mergable.level - 1);
}
