/*
 * Tweens read and write the graphic through a getter and a setter; the alpha tween replaces only
 * the colour's A, whereas the colour tween writes alpha too.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Engine.UI;

/// <summary>Tweens of what a canvas draws.</summary>
public static class GraphicTweens
{
    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color to, float duration) =>
            Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, to, duration);

        public ValueTween<float> TweenAlpha(float to, float duration) =>
            Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration);
    }
}
