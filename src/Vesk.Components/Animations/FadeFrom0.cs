using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Animations;

/// <summary>Fades its graphic, or else its sprite, in from nothing each time it is enabled.</summary>
public sealed class FadeFrom0 : SmartScript
{
    /// <summary>A range of real seconds, during which the object keeps its alpha.</summary>
    [Authored] internal Vector2 _delay;

    [Authored] internal Vector2 _duration = new(0.2f, 0.45f);

    private float _a;
    private Tween? _t;
    private Tween? _timer;
    private Graphic? _maskableGraphic;
    private SpriteRenderer? _spriteRenderer;

    protected override void OnWake()
    {
        _maskableGraphic = Object.First<Graphic>();
        if (_maskableGraphic is null) _spriteRenderer = Object.First<SpriteRenderer>();
        _a = _maskableGraphic?.Color.A ?? _spriteRenderer?.Color.A ?? 1;
    }

    protected override void OnEnable()
    {
        _timer.KillTo0();
        _timer = GameplaySugar.AfterCall(_delay.RandomFloat(), Animate);
    }

    private void Animate()
    {
        _t.KillTo0();
        var seconds = _duration.RandomFloat();
        _t = (_maskableGraphic?.TweenAlpha(_a, seconds) ?? _spriteRenderer?.TweenAlpha(_a, seconds))?.From(0);
    }
}
