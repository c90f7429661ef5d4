using Vesk.Components.Upgrades;
using Vesk.Core.Markers;
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Components.Damage;

/// <summary>
/// Hurts what it touches, and itself: once for each contact, or on every frame of a sensor's overlap.
/// </summary>
public sealed class DamageOnInteraction : SmartScript, ICollisionListener, ITriggerListener
{
    [Authored] internal InteractionType _interactionType;

    /// <summary>How contacts are filtered. Overlaps are not.</summary>
    [Authored] internal ComponentDetection _detection;

    /// <summary>The name of a component class that the other object must have; empty accepts all.</summary>
    [Authored] internal string _componentType = "";

    [Authored] internal Marker? _marker;
    [Authored] internal bool _damageOtherIsUpgradable;
    [Authored] internal float _damageToOther;
    [Authored] internal UpgradeData? _damageToOtherUpgrade;
    [Authored] internal float _damageToSelf;
    [Authored] internal bool _destroyOnInteraction;

    /// <summary>Its own, which takes <see cref="_damageToSelf"/>.</summary>
    [Authored] internal Health? _health;

    /// <summary>To others and to itself.</summary>
    public float TotalDamageMade;

    private SexyOverlap? _overlap;

    /// <summary><c>Both</c> is collisions and triggers.</summary>
    public enum InteractionType { Both, OnCollision, OnTrigger, OnOverlap }

    public enum ComponentDetection { ComponentName, Marker }

    public void OnCollisionBegin(in Collision collision) => Touch(collision.Object, InteractionType.OnCollision);

    public void OnTriggerBegin(Collider other) => Touch(other.Object, InteractionType.OnTrigger);

    protected override void OnStart()
    {
        if (_interactionType == InteractionType.OnOverlap) _overlap = Get<SexyOverlap>();
    }

    protected override void OnFrame()
    {
        if (_overlap?.Touched is { } touched) Interact(touched.Object);
    }

    private void Touch(SceneObject other, InteractionType kind)
    {
        if ((_interactionType == InteractionType.Both || _interactionType == kind) && Accepts(other)) Interact(other);
    }

    private bool Accepts(SceneObject other) => _detection == ComponentDetection.Marker
        ? other.Is(_marker)
        : _componentType.Length == 0 || other.Has(_componentType);

    private void Interact(SceneObject other)
    {
        Hurt(other.Get<Health>(), _damageOtherIsUpgradable ? _damageToOtherUpgrade!.CurrentValue : _damageToOther);
        Hurt(_health, _damageToSelf);
        if (_destroyOnInteraction) Object.KillSelf();
    }

    private void Hurt(Health? health, float damage)
    {
        if (damage <= 0 || !health.Exists()) return;

        health.ApplyDamage(Object, damage);
        TotalDamageMade += damage;
    }
}
