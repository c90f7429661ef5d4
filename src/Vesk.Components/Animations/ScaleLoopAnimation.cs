using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Pulses its object for ever.</summary>
public sealed class ScaleLoopAnimation : SmartScript
{
    /// <summary>The largest local scale is the world scale times this.</summary>
    [Authored] internal float _scaleRelativeFactor = 1.5f;

    [Authored] internal float _duration = 0.7f;
    [Authored] internal float _delay;

    protected override void OnStart() => this.CallAfter(_delay, Pulse);

    private void Pulse() => Transform.TweenScale(Transform.WorldScale * _scaleRelativeFactor, _duration)
        .Looped(Tween.Forever, LoopStyle.Yoyo)
        .SineEase();
}
