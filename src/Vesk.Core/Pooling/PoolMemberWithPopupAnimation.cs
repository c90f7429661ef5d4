using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Core.Pooling;

/// <summary>A pool member that grows, fades in and rises when it is spawned.</summary>
public sealed class PoolMemberWithPopupAnimation : PoolMember
{
    /// <summary>Seconds of the rise; it drifts by up to a tenth with every spawn.</summary>
    [Authored] internal float _animationDuration = 1;

    [Authored] internal float _fadeDuration = 1;
    [Authored] internal float _scaleDuration = 1;

    /// <summary>The height of the rise.</summary>
    [Authored] internal float _animationSwift = 1;

    [Authored] internal Graphic? _graphic;
    [Authored] internal SpriteRenderer? _sprite;

    private Tween? _move;
    private Tween? _fade;
    private Tween? _scale;

    // Rewinding leaves the scale and the alpha at zero, so the full ones are taken once, before the first tween.
    private (Vector3 Scale, float Alpha)? _full;

    public override void OnSpawn()
    {
        _graphic ??= Get<Graphic>(canBeNull: true);
        _sprite ??= ChildrenGet<SpriteRenderer>(canBeNull: true);
        _animationDuration *= KMath.Random(0.9f, 1.1f);
        var (scale, alpha) = _full ??= (Transform.LocalScale, _graphic?.Alpha ?? _sprite?.Color.A ?? 1);
        EndTweens();

        _scale = Transform.TweenScale(scale, _scaleDuration).From(Vector3.Zero).SineEase();
        _fade = (_graphic?.TweenAlpha(alpha, _fadeDuration) ?? _sprite?.TweenAlpha(alpha, _fadeDuration))
            ?.From(0).SineEase();
        _move = Transform.TweenLocalY(_animationSwift, _animationDuration).Relative().SineEase();
    }

    public override void OnDispose()
    {
        base.OnDispose();
        EndTweens();
    }

    private void EndTweens() => (_scale, _fade, _move) = (_scale.KillTo0(), _fade.KillTo0(), _move.KillTo0());
}
