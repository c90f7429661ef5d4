/*
 * Starts scale punches and position shakes on a transform with the numbers of a preset. The punch
 * shortcuts all end in PunchBy, which passes vibrato, elasticity and easing to the engine, and the
 * shake shortcuts end in Shake. Each returns its tween, so the caller can keep, chain or kill it.
 */
using Vesk.Engine.Tweening;

namespace Vesk.Core.Sugar;

/// <summary>Punches and shakes from the presets of <see cref="TweenSettings"/>.</summary>
public static class TweenSugar
{
    extension(Transform target)
    {
        public Tween Punch(PunchData preset) => target.PunchBy(preset.amplitude.V3(), preset, preset.duration);
        public Tween PunchUI() => target.Punch(TweenSettings.Instance.UIPunch);
        public Tween PunchGameplay() => target.Punch(TweenSettings.Instance.GameplayPunch);
        public Tween PunchHalf() => target.PunchScaleFactor(0.5f);
        public Tween PunchQuarter() => target.PunchScaleFactor(0.25f);

        /// <summary>Punches by a share of the present scale. A negative duration takes the preset's.</summary>
        public Tween PunchScaleFactor(float factor, float duration = -1)
        {
            var preset = TweenSettings.Instance.GameplayPunch;
            // At scale (2, 2, 2) a factor of 0.5 punches by (1, 1, 1). A duration of 0 is passed
            // on as given, since only a negative one falls back to the preset.
            return target.PunchBy(target.LocalScale * factor, preset, duration < 0 ? preset.duration : duration);
        }

        public Tween Shake(ShakeData preset) => target
            .ShakePosition(preset.amplitude, preset.duration, preset.vibrato, preset.randomness)
            .Eased(preset.ease);

        public Tween ShakeUI() => target.Shake(TweenSettings.Instance.UIShake);
        public Tween ShakeGameplay() => target.Shake(TweenSettings.Instance.GameplayShake);

        private Tween PunchBy(Vector3 by, PunchData preset, float duration) =>
            target.PunchScale(by, duration, preset.vibrato, preset.elasticity).Eased(preset.ease);
    }

    /// <summary>Restarts the object's authored tweens of that id.</summary>
    public static void RestartTween(this SceneObject owner, string id) => AuthoredTween.Restart(owner, id);
}
