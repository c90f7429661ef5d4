namespace Vesk.Components.Animations;

/// <summary>Ends an animation when disabled; left alone, its tween would run on.</summary>
public sealed class KillKAnimationOnDisable : SmartScript
{
    [Authored] internal KAnimation _animation = null!;

    /// <summary>Puts the start value back first.</summary>
    [Authored] internal bool _toZero;

    protected override void OnDisable()
    {
        if (_toZero) _animation.KillTo0();
        else _animation.Kill();
    }
}
