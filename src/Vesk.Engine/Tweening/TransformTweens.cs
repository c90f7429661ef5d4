namespace Vesk.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float duration, bool local = false) =>
            Tweens.To(transform, PositionReader(transform, local), PositionWriter(transform, local), to, duration);

        /// <summary>Moves the local height and leaves the other two axes to whoever else moves them.</summary>
        public ValueTween<float> TweenLocalY(float to, float duration) => Tweens.To(
            transform,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            to,
            duration);

        /// <summary>Adds an offset to the local position bit by bit, so that shifts which overlap add up.</summary>
        public Tween TweenShift(Vector3 by, float duration)
        {
            var done = Vector3.Zero;
            return Tweens.To(transform, () => Vector3.Zero, Shift, by, duration);

            void Shift(Vector3 due)
            {
                transform.LocalPosition += due - done;
                done = due;
            }
        }

        /// <summary>Hops to a point; <paramref name="height"/> is measured above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float duration, bool local = false) =>
            new JumpTween(
                transform, PositionReader(transform, local), PositionWriter(transform, local),
                to, height, hops, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tweens.To(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, to, duration);

        public ValueTween<Vector3> TweenScale(float to, float duration) =>
            transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 to, float duration, bool local = false) => Tweens.To(
            transform,
            local ? () => transform.LocalRotation : () => transform.Rotation,
            local ? turn => transform.LocalRotation = turn : turn => transform.Rotation = turn,
            Quaternion.FromEuler(to),
            duration);

        /// <summary>Turns through the whole of each angle: 360 is a full turn.</summary>
        public ValueTween<Vector3> TweenAngles(Vector3 to, float duration, bool local = false) => Tweens.To(
            transform,
            local ? () => transform.LocalEuler : () => transform.Euler,
            local ? angles => transform.LocalEuler = angles : angles => transform.Euler = angles,
            to,
            duration);

        /// <summary>Swells the scale by an amount and lets it swing back to what it was.</summary>
        /// <param name="vibrato">Swings per second; there is always at least one.</param>
        /// <param name="elasticity">0 to 1: how far the swings back go below the rest scale.</param>
        public Tween PunchScale(Vector3 by, float duration, int vibrato = 10, float elasticity = 1) =>
            WobbleTween.Punch(
                transform, () => transform.LocalScale, scale => transform.LocalScale = scale,
                by, duration, vibrato, elasticity);

        /// <summary>Jolts the local position about, ever less.</summary>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
        public Tween ShakePosition(float strength, float duration, int vibrato = 10, float randomness = 90) =>
            WobbleTween.Shake(
                transform, PositionReader(transform, local: true), PositionWriter(transform, local: true),
                new Vector3(strength), duration, vibrato, randomness);

        /// <summary>Jolts the local rotation about by up to <paramref name="strength"/> degrees on each axis.</summary>
        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            WobbleTween.Shake(
                transform, () => transform.LocalEuler, angles => transform.LocalEuler = angles,
                strength, duration, vibrato, randomness);
    }

    private static Func<Vector3> PositionReader(Transform transform, bool local) =>
        local ? () => transform.LocalPosition : () => transform.Position;

    private static Action<Vector3> PositionWriter(Transform transform, bool local) =>
        local ? point => transform.LocalPosition = point : point => transform.Position = point;
}
