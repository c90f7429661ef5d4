using Vesk.Engine.Tweening;

namespace Vesk.Prototypes.Racing;

/// <summary>Grows its object to the scale that it woke with, some time after each enabling.</summary>
[ExecutionOrder(999)]
public sealed class ScaleFrom0 : SmartScript
{
    /// <summary>A range of scaled seconds.</summary>
    [Authored] internal Vector2 _delay;

    /// <summary>A range of scaled seconds.</summary>
    [Authored] internal Vector2 _duration = new(0.3f);

    [Authored] internal float _startScale;
    [Authored] internal bool _skipOneFrameRecommenedd = true;

    private Vector3 _s;
    private Tween? _t;
    private int _calls;

    protected override void OnWake() => _s = Transform.LocalScale;

    protected override void OnEnable() => Grow(++_calls).Forget();

    private async Task Grow(int call)
    {
        if (_skipOneFrameRecommenedd) await Wait.NextFrame.For(this);
        Transform.LocalScale = new Vector3(_startScale);
        await GameplaySugar.Seconds(_delay).For(this);
        if (call != _calls) return;

        _t.KillTo0();
        _t = Transform.TweenScale(_s, _duration.RandomFloat());
    }
}
