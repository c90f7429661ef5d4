using Vesk.Engine.Physics;

namespace Vesk.Engine.Tweening;

/// <summary>Tweens that move a body through physics.</summary>
public static class BodyTweens
{
    /// <summary>Moves it in the physics steps, so that it shoves what is in its way.</summary>
    public static Tween TweenPosition(this Body body, Vector3 to, float duration) =>
        Tweens.To(body, () => body.Position, body.MoveTo, to, duration).Timed(TweenTiming.PhysicsStep);
}
