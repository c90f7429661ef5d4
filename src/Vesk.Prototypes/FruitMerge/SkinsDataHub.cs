using Vesk.Engine.Graphics;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>The pictures of the fruit.</summary>
public sealed class SkinsDataHub : SmartScript
{
    /// <summary>From level 1 on; higher levels start over.</summary>
    [Authored] public Sprite[] skins = [];

    public Sprite SkinOf(int level) => skins.GetByIndexDivision(level - 1);
}
