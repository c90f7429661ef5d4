using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.City.Widgets;

/// <summary>Fades its canvas group whenever it is enabled, and takes the fade back when it is disabled.</summary>
public sealed class CanvasGroupFadeAnimation : SmartScript
{
    [Authored] internal float _delay;
    [Authored] internal float _to;
    [Authored] internal float _duration;

    private CanvasGroup _canvasGroup = null!;
    private Tween? _tween;

    protected override void OnEnable()
    {
        _canvasGroup = Get<CanvasGroup>();
        _tween.KillTo0();
        _tween = Tweens.Between(_canvasGroup.Alpha, _to, _duration, alpha => _canvasGroup.Alpha = alpha)
            .Delayed(_delay).Kept();
    }

    protected override void OnDisable() => _tween = _tween.KillTo0();
}
