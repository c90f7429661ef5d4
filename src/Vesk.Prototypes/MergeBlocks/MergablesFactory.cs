namespace Vesk.Prototypes.MergeBlocks;

/// <summary>Makes blocks of any level.</summary>
public sealed class MergablesFactory : SmartScript
{
    /// <summary>From level 1 on; higher levels start over.</summary>
    [Authored] internal Mergable[] _prefabs = [];

    public Mergable Spawn(int level, Vector3 position) => Spawn(_prefabs, level, position);

    public Mergable Spawn(Mergable[] templates, int level, Vector3 position)
    {
        var block = templates.GetByIndexDivision(level - 1).Object.Copy(position, Quaternion.Identity)
            .First<Mergable>()!;
        block.level = level;
        return block;
    }
}
