using Vesk.Engine.Tweening;

namespace Vesk.Components.Damage;

/// <summary>Ends an object through its <see cref="Health"/>, so that its death is seen, or else destroys it.</summary>
public static class HealthSugar
{
    /// <param name="target">What to end.</param>
    /// <param name="killer">The attacker that the health is told of.</param>
    /// <param name="delay">Unscaled seconds for an object with health, scaled ones for any other.</param>
    /// <param name="checkHierarchy">Also looks for the health in its children, and then in its parents.</param>
    public static void Kill(this SceneObject target, SceneObject killer, float delay = 0, bool checkHierarchy = false)
    {
        var health = target.Get<Health>();
        if (checkHierarchy) health ??= target.ChildrenGet<Health>() ?? target.ParentGet<Health>();

        if (health is not null) Tweens.After(delay, () => health.ApplyDamage(killer, health.MaxPoints)).For(health);
        else if (delay > 0) target.Transform.CallAfter(delay, target.Destroy);
        else target.Destroy();
    }

    public static void KillSelf(this SceneObject target, float delay = 0, bool checkHierarchy = false) =>
        target.Kill(target, delay, checkHierarchy);
}
