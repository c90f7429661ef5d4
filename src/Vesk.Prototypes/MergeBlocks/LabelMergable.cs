using Vesk.Components.Feedback;
using Vesk.Components.Labels;

namespace Vesk.Prototypes.MergeBlocks;

/// <summary>Shows 2 to the power of a block's level.</summary>
public sealed class LabelMergable : LabelBase
{
    [Authored] internal Mergable _mergable = null!;

    private CachedText<int> text;

    protected override string GetText() => text.Of(_mergable.level, static level => PlenkSugar.Pow2Text(level));
}
