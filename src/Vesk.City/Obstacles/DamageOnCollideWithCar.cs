using Vesk.Components.Damage;
using Vesk.Components.Transforms;
using Vesk.Engine.Physics;

namespace Vesk.City.Obstacles;

/// <summary>Takes damage from each car that runs into it.</summary>
public sealed class DamageOnCollideWithCar : SmartScript, ICollisionListener
{
    [Authored] internal LayerMask _carLayer;
    [Authored] internal Health _health = null!;
    [Authored] internal float _damage = 1;

    /// <summary>Takes the damage from the speed of the blow, in metres a second.</summary>
    [Authored] internal bool _useCurve;

    [Authored] internal RemapCurve _velocityToDamage = new();

    public void OnCollisionBegin(in Collision collision)
    {
        if (collision.Object.Layer != _carLayer.ToLayer()) return;

        if (_useCurve) _damage = _velocityToDamage.Remap(collision.RelativeVelocity.Length());
        _health.ApplyDamage(collision.Object, _damage, onlyPositiveDamage: true);
    }
}
