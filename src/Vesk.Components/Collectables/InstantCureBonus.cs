/*
 * Passes its points to the taker's Health, which stops at the maximum and throws on 0 or less.
 */
using Vesk.Components.Damage;

namespace Vesk.Components.Collectables;

/// <summary>Heals whoever takes it.</summary>
public sealed class InstantCureBonus : Collectable
{
    [Authored] internal float _healPoints;

    protected override void OnPick(SceneObject owner) => owner.Get<Health>(canBeNull: false)!.Heal(_healPoints);
}
