using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Scales its target evenly to a size, or from that size to the one it has.</summary>
public sealed class ScaleAnimation : KAnimation
{
    private RestValue rest;

    protected override Tween CreateTween()
    {
        var size = CalculatedTo;
        return _isFrom
            ? Target.TweenScale(rest.EndFor(Target.LocalScale.X, size), CalculatedDuration).From(new Vector3(size))
            : Target.TweenScale(size, CalculatedDuration);
    }

    protected override void OnSetTarget() => rest = default;
}
