namespace Vesk.Engine.Animation;

/// <summary>The layered state machine that an <see cref="Animator"/> runs.</summary>
public sealed class AnimatorGraph(params GraphLayer[] layers) : DataAsset
{
    internal GraphLayer[] Layers => layers;

    /// <summary>An override: the same states and links with some clips exchanged.</summary>
    public AnimatorGraph With(params (MotionClip Clip, MotionClip Replacement)[] exchanges)
    {
        var replacements = exchanges.ToDictionary();
        return new([.. layers.Select(layer => layer.With(clip => replacements.GetValueOrDefault(clip, clip)))]);
    }
}
