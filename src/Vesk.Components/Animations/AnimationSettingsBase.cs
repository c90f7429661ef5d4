/*
 * Pairs a shared duration and ease with a Play method that each nested preset implements for one
 * kind of motion. Play starts from the authored fields on every call and returns the tween, so the
 * caller can hold on to it.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>A tween preset to embed in another component's fields.</summary>
public abstract class AnimationSettingsBase
{
    [Authored] public float duration = 1;
    [Authored] public Ease ease = Ease.Linear;

    public abstract Tween Play(Transform target);

    public sealed class Move : AnimationSettingsBase
    {
        [Authored] public Vector3 to;
        /// <summary>
        /// A move is relative unless told otherwise, while the scale and rotation presets start out
        /// absolute.
        /// </summary>
        [Authored] public bool isRelative = true;

        public override Tween Play(Transform target) =>
            target.TweenPosition(to, duration).Eased(ease).Relative(isRelative);
    }

    public sealed class Scale : AnimationSettingsBase
    {
        [Authored] public float to = 1;
        [Authored] public bool isRelative;

        /// <summary>
        /// Left at its defaults, this brings the target to scale 1 from whatever scale it had.
        /// </summary>
        public override Tween Play(Transform target) =>
            target.TweenScale(to, duration).Eased(ease).Relative(isRelative);
    }

    public sealed class Rotation : AnimationSettingsBase
    {
        /// <summary>Euler degrees, reached the shortest way.</summary>
        [Authored] public Vector3 to;

        [Authored] public bool isRelative;
        [Authored] public bool isLocal;

        public override Tween Play(Transform target) =>
            target.TweenRotation(to, duration, isLocal).Eased(ease).Relative(isRelative);
    }
}
