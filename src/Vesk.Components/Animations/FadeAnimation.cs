/*
 * Builds one fade for the target's sprite and one for each graphic below it, then returns a single
 * tween, the first graphic's if there is one, for KAnimation to pause, ease and restart. With
 * _isFrom set, rest remembers the first graphic's final alpha and further remembers the others'.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Animations;

/// <summary>Fades its target's sprite and the graphics below it. Only the first graphic is looped or stopped.</summary>
public sealed class FadeAnimation : KAnimation
{
    private readonly Dictionary<Graphic, (Tween Fade, float End)> further = [];
    private RestValue rest;

    protected override Tween CreateTween()
    {
        var spriteFade = Target.Object.First<SpriteRenderer>()?.TweenAlpha(CalculatedTo, CalculatedDuration);
        Tween? graphicFade = null;
        foreach (var graphic in Target.Object.AllInChildren<Graphic>())
        {
            // The marker is ignored on this component's own object, so a graphic there still
            // fades.
            if (graphic.Object != Object && graphic.Object.Has<AvoidChildrenFade>()) continue;

            var fade = Fade(graphic, isFirst: graphicFade is null);
            graphicFade ??= fade;
        }

        return graphicFade ?? spriteFade
            ?? throw new InvalidOperationException("Can`t fade because there is no maskable or SpriteRenderer!");
    }

    protected override void OnSetTarget() => rest = default;

    private ValueTween<float> Fade(Graphic graphic, bool isFirst)
    {
        var alpha = CalculatedTo;
        if (!_isFrom) return graphic.TweenAlpha(alpha, CalculatedDuration);

        // Built at alpha 1 from 0 and then rewound to 0, the first graphic still ends at 1,
        // because EndFor recognises its former start value.
        var end = isFirst ? rest.EndFor(graphic.Color.A, alpha) : graphic.Color.A;
        if (!isFirst && further.TryGetValue(graphic, out var last) && last.Fade.IsAlive)
        {
            // Caught halfway, it would take its present alpha for the full one.
            last.Fade.Kill();
            end = last.End;
        }

        var fade = graphic.TweenAlpha(end, CalculatedDuration).From(alpha);
        if (!isFirst) further[graphic] = (fade, end);
        return fade;
    }
}
