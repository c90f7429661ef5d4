/*
 * Passes event calls on to the one animator that OnWake looks up from its object, so waking must
 * come before any of the Play calls.
 */
using Vesk.Engine.Animation;

namespace Vesk.World.Sand;

/// <summary>The digger's three animations, for events to call.</summary>
public sealed class AnimatorController : Component
{
    private Animator animator = null!;

    public void PlayIdle() => animator.Set("Move", false);

    public void PlayRun() => animator.Set("Move", true);

    public void PlayAttack() => animator.Play("Attack");

    protected override void OnWake() => animator = Object.First<Animator>()!;
}
