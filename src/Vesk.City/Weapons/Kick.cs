/*
 * Does its work in its start: casts the overlap once, strikes touched colliders that have a body,
 * then destroys its object. Bodies whose object carries a CharacterAttack are passed over, so the
 * kicking character is not shoved.
 */
using Vesk.Components.Damage;
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.City.Weapons;

/// <summary>A blow that lasts one frame: it shoves the player's cars, and shoves and hurts everything else.</summary>
public sealed class Kick : SmartScript
{
    private static int CarLayer = -1;

    [Authored] public WeaponDataContainer container = null!;
    [Authored] internal SexyOverlap _overlap = null!;

    /// <summary>An impulse.</summary>
    [Authored] internal float _carPushForce;

    /// <summary>A change of velocity.</summary>
    [Authored] internal float _characterPushForce;

    protected override void OnStart()
    {
        _overlap.Cast();
        foreach (var touched in _overlap.AllTouched)
        {
            if (touched.Body is { } body && !body.Object.Has<CharacterAttack>()) Strike(touched, body);
        }

        Object.Destroy();
    }

    private void Strike(Collider touched, Body body)
    {
        // Below zero means not looked up yet; the index found is then shared by later kicks.
        if (CarLayer < 0) CarLayer = LayerNames.Find("PlayerCars");

        GameLog.Info($"({body.Object.Layer}, {CarLayer})");
        var forward = Transform.Forward;
        if (body.Object.Layer == CarLayer)
        {
            body.Push(forward * _carPushForce, ForceKind.Impulse);
            return;
        }

        body.Push(forward * _characterPushForce, ForceKind.VelocityChange);
        // The damage is placed halfway between the two: a collider at x = 2 and a kick at x = 0
        // give x = 1.
        var between = (touched.Transform.Position + Transform.Position) / 2;
        body.Object.First<Health>()?.ApplyDamage(
            Object, between, forward, container.data.damage, onlyPositiveDamage: true);
    }

    /// <summary>
    /// Clears the static index, so the next strike looks the layer up again.
    /// </summary>
    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => CarLayer = -1;
}
