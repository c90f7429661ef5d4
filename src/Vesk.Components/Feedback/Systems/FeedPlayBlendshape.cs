/*
 * Each play rewinds the tween before it, then runs a number from _from to _to and writes it to the
 * shape at _bsIndex.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Runs the weight of one blend shape from one value to another.</summary>
public sealed class FeedPlayBlendshape : FeedbackBaseAfterDelay
{
    [Authored] internal SkinnedMeshRenderer _renderer = null!;
    [Authored] internal int _bsIndex;
    [Authored] internal float _from;
    [Authored] internal float _to = 1;
    [Authored] internal float _duration = 1;
    [Authored] internal Ease _ease = Ease.Linear;

    private Tween? _t;

    protected override void AfterDelay()
    {
        _t.KillTo0();
        // The start is _from, not the weight that the shape has now, so a shape at another weight
        // jumps there first.
        _t = Tweens.Between(_from, _to, _duration, weight => _renderer.SetShapeWeight(_bsIndex, weight))
            .Eased(_ease)
            .For(_renderer);
    }
}
