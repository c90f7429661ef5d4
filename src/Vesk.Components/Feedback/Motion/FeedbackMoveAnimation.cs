using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Moves an object. A play during the move first snaps it back to where that began.</summary>
public sealed class FeedbackMoveAnimation : FeedbackBaseAfterDelay
{
    [Authored] internal Vector3 _to;
    [Authored] internal float _duration = 0.15f;
    [Authored] internal bool _isRelative;
    [Authored] internal bool _isLocal;
    [Authored] internal bool _changeUpdateType;
    [Authored] internal TweenTiming _updateType;
    [Authored] internal Transform _target = null!;

    private Tween? _t;

    protected override void AfterDelay()
    {
        _t.KillTo0();
        _t = _target.TweenPosition(_to, _duration, _isLocal).Relative(_isRelative).SineEase();
        if (_changeUpdateType) _t.Timed(_updateType);
    }
}
