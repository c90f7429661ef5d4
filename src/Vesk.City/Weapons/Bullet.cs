using Vesk.Components.Damage;
using Vesk.Core.Pooling;
using Vesk.Core.Sensing;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Physics;

namespace Vesk.City.Weapons;

/// <summary>
/// Flies until it hits something other than its shooter. Give it a lifetime for when it hits nothing.
/// </summary>
public sealed class Bullet : SmartScript, ICollisionListener
{
    /// <summary>
    /// The hit counts this far before the contact, so that a ragdoll is thrown away from the shooter.
    /// </summary>
    private const float HitSetBack = 0.5f;

    [Authored] public WeaponDataContainer container = null!;

    /// <summary>Gives the hit a splash.</summary>
    [Authored] internal SexyOverlap? _overlap;

    [Authored] internal SceneObject _collideFxPrefab = null!;
    [Authored] internal Body _rb = null!;
    [Authored] internal SceneObject _trailPrefab = null!;

    private SceneObject? _trail;

    public void OnCollisionBegin(in Collision collision)
    {
        // One step can bring several contacts; the first has already spent the bullet.
        if (!IsLive) return;

        GameLog.Info($"Bullet collided with {collision.Object.Name}");
        var position = collision.Point - Transform.Forward * HitSetBack;
        var touchesShooter = false;
        if (_overlap is not null)
        {
            _overlap.Cast();
            foreach (var touched in _overlap.AllTouched) touchesShooter |= !Hit(touched.Object, position);
        }

        touchesShooter |= !Hit(collision.Object, position);
        if (touchesShooter) return;

        SmartPool.Create(_collideFxPrefab, Transform.Position, Transform.Rotation);
        LeaveTrail();
        SmartPool.ReturnImmediate(Object);
    }

    protected override void OnEnable()
    {
        _rb.AngularVelocity = Vector3.Zero;
        _rb.Velocity = Transform.Forward * container.data.shootSpeed * _rb.Mass;
        _trail = SmartPool.Create(_trailPrefab, Transform.Position, Transform.Rotation, Transform);
        _trail.Get<ParticleEffect>(canBeNull: false)!.Clear();
    }

    private void LeaveTrail()
    {
        // A long flight outlasts the trail, which then went back by itself and may be another bullet's now.
        if (!_trail.Exists() || _trail.Transform.Parent != Transform) return;

        _trail.Transform.Parent = null;
        SmartPool.Return(_trail, _trail.Get<LifetimePool>(canBeNull: false)!.startLifetime);
    }

    /// <summary>False for the shooter, who is spared.</summary>
    private bool Hit(SceneObject target, Vector3 position)
    {
        if (!target.Has(out Health? health)) return true;
        if (health == container.owner) return false;

        health.ApplyDamage(Object, position, Transform.Forward, container.data.damage, onlyPositiveDamage: true);
        return true;
    }
}
