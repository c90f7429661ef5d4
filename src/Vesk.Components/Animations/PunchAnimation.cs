using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>Swells its target for a moment.</summary>
public sealed class PunchAnimation : KAnimation
{
    /// <summary>Uses the interface's shared punch in place of the values here.</summary>
    [Authored] internal bool _isPunchUI;

    [Authored] internal int _vibratio;
    [Authored] internal float _elasity;

    private Vector3? _originalScale;
    private Tween? _lastPunch;

    protected override Tween CreateTween()
    {
        _lastPunch?.Kill();
        Transform.LocalScale = _originalScale ??= Transform.LocalScale;
        return _lastPunch = _isPunchUI
            ? Target.PunchUI()
            : Target.PunchScale(new Vector3(CalculatedTo), CalculatedDuration, _vibratio, _elasity);
    }
}
