/*
 * Restarts two separate tweens on one scale at each enabling, a single growth and an endless
 * pulse, timed against each other only by their delays.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Grows its object in and then pulses it, each time it is enabled.</summary>
public sealed class ZirScaleAnims2 : SmartScript
{
    [Authored] internal bool _hasStart;
    [Authored] internal float _startDelay;
    [Authored] internal float _startFrom;
    [Authored] internal float _startTo = 1;
    [Authored] internal float _startDuration = 0.3f;
    [Authored] internal bool _hasLoop;

    /// <summary>Seconds after the growing in began.</summary>
    [Authored] internal float _loopDelay = 0.3f;

    [Authored] internal float _loopScaleFrom = 1;
    [Authored] internal float _loopScaleTo = 1.2f;
    [Authored] internal float _loopDuration = 0.7f;

    private Tween? _start;
    private Tween? _loop;

    protected override void OnEnable()
    {
        _start.KillTo0();
        _loop.KillTo0();
        // Set after the kills, so this scale stands. Without _hasStart it stays, 0 by default,
        // until any pulse begins.
        Transform.LocalScale = new Vector3(_startFrom);
        if (_hasStart) _start = Transform.TweenScale(_startTo, _startDuration).Delayed(_startDelay);
        if (!_hasLoop) return;

        // With a _startDelay of 0.5 and the defaults, this starts at 0.8, just as the growth ends;
        // a shorter _loopDelay would overlap it.
        _loop = Transform.TweenScale(_loopScaleTo, _loopDuration)
            .Delayed(_loopDelay + _startDelay)
            .Looped(Tween.Forever, LoopStyle.Yoyo);
    }
}
