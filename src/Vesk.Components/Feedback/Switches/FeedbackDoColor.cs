/*
 * AfterDelay resolves the component chosen by _colorTarget, ends the blink of the play before, and
 * starts a new colour tween that it keeps in _blink. Coloured does the null checks, so it has to
 * be read before the tween is built straight from the fields.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Blinks a mesh, a graphic or a sprite in a colour.</summary>
public sealed class FeedbackDoColor : FeedbackBaseAfterDelay
{
    public enum ColorTarget { Renderer, UI, Sprite }

    public enum ColorType { Albedo, Emission }

    [Authored] internal ColorTarget _colorTarget;

    /// <summary>Counts for a renderer only.</summary>
    [Authored] internal ColorType _colorType;

    [Authored] internal Renderer? _renderer;
    [Authored] internal Graphic? _ui;
    [Authored] internal SpriteRenderer? _sprite;
    [Authored] internal Color _color = Color.White;
    [Authored] internal float duration = 0.3f;

    /// <summary>One-way passes: 2 goes to the colour and back.</summary>
    [Authored] internal int loops = 2;

    /// <summary>First kills the tweens of the coloured thing's transform.</summary>
    [Authored] internal bool _transformKill;

    [Authored] internal bool _timeScaleIndependent;

    private Tween? _blink;

    private Component Coloured => _colorTarget switch
    {
        ColorTarget.UI => Required(_ui),
        ColorTarget.Sprite => Required(_sprite),
        _ => _renderer.Exists() ? _renderer : throw new NullReferenceException("Renderer is null for FeedbackDoColor"),
    };

    protected override void AfterDelay()
    {
        var coloured = Coloured;
        // Rewinds a blink still under way, so that the new one starts from the resting colour and
        // not from a half-blended one.
        _blink.KillTo0();
        if (_transformKill) Tweens.KillOf(coloured.Transform);

        _blink = _colorTarget switch
        {
            ColorTarget.UI => _ui!.TweenColor(_color, duration),
            ColorTarget.Sprite => _sprite!.TweenColor(_color, duration),
            _ when _colorType == ColorType.Albedo => _renderer!.OwnMaterial.TweenColor(_color, duration),
            _ => Glow(_renderer!),
        };
        // With 3 passes the blink ends on the colour; zero or less leaves a single pass, which
        // ends there too.
        if (loops > 0) _blink.Looped(loops, LoopStyle.Yoyo);
    }

    private ValueTween<Color> Glow(Renderer renderer)
    {
        // Each glow works on a new copy whose emission starts at black, so with 2 passes it ends
        // at black, whatever the emission was before.
        var copy = renderer.Material.Copy();
        copy.Emission = Color.Black;
        renderer.Material = copy;
        return Tweens.To(renderer, () => copy.Emission, glow => copy.Emission = glow, _color, duration);
    }
}
