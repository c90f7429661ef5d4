/*
 * Hands Tweens.To a reader and a writer of the live colour, so a start value is read when the
 * tween begins, not when it is made.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Engine.Tweening;

/// <summary>Tweens of the colours of materials and sprites.</summary>
public static class ColorTweens
{
    extension(Material material)
    {
        public ValueTween<Color> TweenColor(Color to, float duration) =>
            Tweens.To(material, () => material.Color, color => material.Color = color, to, duration);
    }

    extension(SpriteRenderer sprite)
    {
        public ValueTween<Color> TweenColor(Color to, float duration) =>
            Tweens.To(sprite, () => sprite.Color, color => sprite.Color = color, to, duration);

        // Rereads the colour at each write and replaces only A, so changes made meanwhile to the
        // other channels survive.
        public ValueTween<float> TweenAlpha(float to, float duration) => Tweens.To(
            sprite, () => sprite.Color.A, alpha => sprite.Color = sprite.Color with { A = alpha }, to, duration);
    }
}
